namespace W.Framework.MatchGame;

/// <summary>The cell that shows one reward, in the daily bonus and the rewards popup.</summary>
internal sealed class KnapsackItemView : View
{
    public required Image ImageItemIcon { get; init; }

    public required Text Count { get; init; }

    public required SceneObject ItemCountGameObj { get; init; }

    /// <summary>Makes an object into a square cell: the icon fills it and the count overlaps its lower edge.</summary>
    public static KnapsackItemView Build(SceneObject cell, float size)
    {
        cell.GetOrAdd<UiRect>().Size = new Vector2(size);
        var icon = cell.Icon("Icon", null, 0, 0, size);
        var style = TextStyles.Outlined.Sized(size * 0.34f);
        var count = cell.Label("Count", "", style, 0, size * -0.48f, size * 1.15f, size * 0.44f);
        return cell.Add(new KnapsackItemView { ImageItemIcon = icon, Count = count, ItemCountGameObj = count.Owner });
    }

    /// <summary>Shows the view model that is now the data context, in place of any earlier one.</summary>
    public void Init()
    {
        var viewModel = (KnapsackItemViewModel)DataContext!;
        Bindings.Clear();
        Bindings.Text(Count, viewModel, model => model.CountText);
        Bindings.Request(viewModel.ChangeSpriteInterAction, OnSpriteChanged);
        Bindings.Active(ItemCountGameObj, viewModel, model => model.ShowItemCount);
        viewModel.Reset();
    }

    private void OnSpriteChanged(Sprite? sprite) => ImageItemIcon.Sprite = sprite ?? Sprite.Blank;
}
