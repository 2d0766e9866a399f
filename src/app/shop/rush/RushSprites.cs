namespace W.Framework.MatchGame;

/// <summary>The rush baskets in the sprite table.</summary>
internal static class RushSprites
{
    private const int GrayBase = 1000;
    private const int NormalBase = 1010;
    private const int HighLightBase = 1020;

    public static Sprite? Gray(int tier) => Find(GrayBase + tier);

    public static Sprite? Normal(int tier) => Find(NormalBase + tier);

    public static Sprite? HighLight(int tier) => Find(HighLightBase + tier);

    /// <summary>The basket of a tier; before the first is earned, that one in grey.</summary>
    public static int BadgeId(int tier) => tier > 0 ? NormalBase + tier : GrayBase + 1;

    private static Sprite? Find(int id) => GameStart.Instance.SpriteData.GetSprite(id);
}
