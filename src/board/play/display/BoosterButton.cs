namespace EliminateModule;

/// <summary>A booster's button, with a badge for its stock.</summary>
internal sealed class BoosterButton(Button button, Text number, SceneObject addSign)
{
    public Button Button => button;

    /// <summary>The stock; with none left the badge offers to buy more.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            number.SetNumber(value);
            number.Owner.SetActive(value > 0);
            addSign.SetActive(value <= 0);
        }
    }
}
