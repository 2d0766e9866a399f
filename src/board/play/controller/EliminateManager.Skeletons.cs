namespace EliminateModule;

// The board's skeletal animations are ticked from here, so that they hold still during the start freeze.
internal sealed partial class EliminateManager
{
    private Action<float>? skeloUpdate;
    private Action? skeloLateUpdate;

    public void AddSkeloUpdate(Action<float> tick) => skeloUpdate += tick;

    public void RemoveSkeloUpdate(Action<float> tick) => skeloUpdate -= tick;

    public void AddSkeloLateUpdate(Action tick) => skeloLateUpdate += tick;

    public void RemoveSkeloLateUpdate(Action tick) => skeloLateUpdate -= tick;

    protected override void OnLateFrame() => skeloLateUpdate?.Invoke();
}
