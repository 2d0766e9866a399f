namespace EliminateModule;

/// <summary>Keeps a pooled trail from drawing a streak back to where it was last used.</summary>
internal sealed class EliminateClear : Behaviour
{
    protected override void OnEnabled() => Owner.Get<Trail>()?.Clear();

    protected override void OnDisabled() => Owner.Get<Trail>()?.Clear();
}
