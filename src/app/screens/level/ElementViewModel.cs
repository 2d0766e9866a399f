namespace W.Framework.MatchGame;

/// <summary>One of a level's targets: its picture and how many to collect.</summary>
internal sealed partial class ElementViewModel : ObservableObject
{
    public ElementViewModel(bool enable, SceneObject? spriteObj, int num)
    {
        Enable = enable;
        Sprite = spriteObj?.Get<Image>()?.Sprite;
        Num = Math.Max(num, 0);
    }

    [ObservableProperty]
    public partial bool Enable { get; set; }

    [ObservableProperty]
    public partial Sprite? Sprite { get; set; }

    [ObservableProperty]
    public partial int Num { get; set; }
}
