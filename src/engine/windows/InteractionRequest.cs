namespace Tumbleberry.Engine;

/// <summary>A view model's way to ask its view for something, such as to close.</summary>
public sealed class InteractionRequest
{
    public event Action? Raised;

    public void Raise() => Raised?.Invoke();
}

/// <summary>A request that carries what the view needs, such as a child window's view model.</summary>
public sealed class InteractionRequest<T>
{
    public event Action<T>? Raised;

    public void Raise(T context) => Raised?.Invoke(context);
}
