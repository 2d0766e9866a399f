/*
 * Keeps the menu's lives display in step with the lives service. ListenToLives subscribes to three
 * messages: changes to the lives or the infinite state re-read everything through InitLifeMenu,
 * while a time message normally rewrites just the countdown text.
 */
namespace W.Framework.MatchGame;

// The lives widget.
internal sealed partial class MainMenuViewModel
{
    private const int LivesFullText = 18;

    [ObservableProperty]
    public partial int Life { get; set; }

    [ObservableProperty]
    public partial bool LifeInifite { get; set; }

    /// <summary>The lives-full text is shown instead of the countdown.</summary>
    [ObservableProperty]
    public partial bool LifeDescrEnable { get; set; }

    [ObservableProperty]
    public partial string LifeTime { get; set; } = "";

    public bool LifeTimeEnable => !LifeDescrEnable;

    public string LifeFull { get; } = LocalText(LivesFullText);

    // The menu lasts as long as the lives service, so these subscriptions never end.
    private void ListenToLives()
    {
        var news = Game.PlayerLifeService.Messenger;
        news.Subscribe<LifeInifiteMessage>(OnLifeSateMessage);
        news.Subscribe<NormalLifeMessage>(OnLifeNumMessage);
        news.Subscribe<LifeTimeMessage>(OnLifeTimeMessage);
    }

    private void OnLifeSateMessage(LifeInifiteMessage message) => InitLifeMenu();

    private void OnLifeNumMessage(NormalLifeMessage message) => InitLifeMenu();

    private void OnLifeTimeMessage(LifeTimeMessage tick)
    {
        LifeTime = TimeUtil.GetLifeTimeFormat(tick.Content);
        // When the countdown runs out, the count and the state may have changed too, so they are
        // read again from the service.
        if (tick.Content <= 0)
        {
            InitLifeMenu();
        }
    }

    private void InitLifeMenu()
    {
        var lives = Game.PlayerLifeService;
        Life = lives.Life;
        LifeInifite = lives.Inifite;
        // Infinite lives outrank a full count: with both, the full text stays off and the time is
        // shown.
        LifeDescrEnable = !LifeInifite && Life >= PlayerLifeService.MaxLife;
        // This depends on LifeDescrEnable, so it has to come after the line that sets it.
        if (LifeTimeEnable)
        {
            LifeTime = TimeUtil.GetLifeTimeFormat(lives.SecondsLeft);
        }
    }
}
