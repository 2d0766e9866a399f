namespace W.Framework.MatchGame;

/// <summary>The popup that says the leaderboard did not answer.</summary>
internal sealed class ConnectFailView(Animator m_Animator, Button m_ConnectButton) : Behaviour
{
    private bool closed;

    public void Init(Action reconnect)
    {
        m_ConnectButton.Clicked += Close;
        m_ConnectButton.Clicked += reconnect;
    }

    public void Open()
    {
        // At once, not when the popup has finished opening: its button can be pressed before that.
        closed = false;
        Owner.SetActive(true);
        m_Animator.Play(UIAnimator.Open);
    }

    public void OnCloseAnimEnd() => Owner.SetActive(false);

    private void Close()
    {
        if (!closed)
        {
            closed = true;
            GameStart.Instance.AudioService.PlayButton();
            m_Animator.Play(UIAnimator.Close);
        }
    }
}
