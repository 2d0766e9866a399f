using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// The hammer booster, which clears one cell from the floor up.
internal sealed partial class EliminateReact
{
    public void DestroyOneGridItems(EliminateGrid grid)
    {
        var flyList = new List<FlyInfo>();
        foreach (var item in grid.GetAllItems())
        {
            // A piece fired from a lower slot may already have taken the ones above it.
            if (item is not null && !item.IsDying())
            {
                Hammer(item, flyList);
            }
        }

        TargetFlyReaction(flyList);
    }

    private void Hammer(EliminateItem item, List<FlyInfo> flyList)
    {
        switch (item.GetItemType())
        {
            case Missle or Vertical or Horizon or Bomb:
                FireNow(LoneReaction(item));
                break;
            case Exchange when ReactionOf(item) is { } react:
                ExchangeBallReaction(react, NoDelay, OnShineComplete: null, OnComplete: null);
                break;
            case Exchange or Grass or Shooter or Scallop or DevilAngel or DoughNut or DoughNut1 or PlaceHolder
                or TrainTarget:
                break;
            case Train or Hat or LinkListener:
                item.NormalDestroy(isTarget: false, None, HitDelay);
                break;
            default:
                RouteGoal(item, GoalOf(item, item.TargetTypeOnDestroy(), item.FlyTypeOnDestroy()), flyList);
                item.ForceDestroy(HitDelay);
                break;
        }
    }

    /// <summary>What a missile, line or bomb does by itself, even while it is busy.</summary>
    private static EliminateReactInfo LoneReaction(EliminateItem piece) => new()
    {
        propItem = piece,
        reactType = piece.GetItemType() switch
        {
            Missle => EliminateReactType.missle,
            Vertical => EliminateReactType.vertical,
            Horizon => EliminateReactType.horizon,
            _ => EliminateReactType.bomb,
        },
    };
}
