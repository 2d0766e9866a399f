namespace PublicTools_Dravek;

/// <summary>Relays an animation's event to a callback; without one, the event switches the animator off.</summary>
internal sealed class CheckCallBack : Behaviour
{
    public Action? CallBack { get; set; }

    public void AnimatorCallBack()
    {
        if (CallBack is not null)
        {
            CallBack();
            return;
        }

        Log.Debug("Animator Close");
        Owner.Get<Animator>()?.Enabled = false;
    }
}
