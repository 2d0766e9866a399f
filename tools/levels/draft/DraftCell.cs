namespace Tumbleberry.Levels;

/// <summary>One cell of a level being compiled, with everything the statements have put in it so far.</summary>
internal sealed class DraftCell(int h, int w, string name, Statement row)
{
    public int H => h;

    public int W => w;

    /// <summary>As a source writes it: the column's letter, then the row counted from the top.</summary>
    public string Name => name;

    /// <summary>The line of the drawing that holds it.</summary>
    public Statement Row => row;

    public SortedDictionary<EliminateLayer, EliminateItemData> Items { get; } = [];

    public EliminateItemType Piece =>
        Items.GetValueOrDefault(EliminateLayer.Middle)?.itemType ?? EliminateItemType.None;

    public EliminateGridDirection Flow { get; set; } = EliminateGridDirection.Down;

    /// <summary>Its flow while the wind blows, where that differs.</summary>
    public EliminateGridDirection? WindFlow { get; set; }

    public SortedSet<EliminateGridDirection> Walls { get; } = [];

    public DraftCell? PortalTo { get; set; }

    public bool IsPortalHidden { get; set; }

    /// <summary>The kinds its exit lets out; none for every treat of the level, and null without an exit.</summary>
    public EliminateItemType[]? ExitKinds { get; set; }

    /// <summary>What it spawns instead of the level's usual mix.</summary>
    public SpawnMix? Mix { get; set; }

    public EliminateItemType[] Opening { get; set; } = [];

    public EliminateItemType Converts { get; set; }

    /// <summary>It is meant to stay empty once cleared.</summary>
    public bool IsDry { get; set; }

    public static EliminateLayer LayerOf(EliminateItemType kind) =>
        ItemCatalogue.Find(kind)?.Stance.Layer ?? EliminateLayer.Middle;

    public EliminateItemData NewItem(EliminateItemType kind) =>
        new() { itemType = kind, isRandomItem = kind == EliminateItemType.Random, gridH = h, gridW = w };

    public void Put(EliminateItemData item) => Items[LayerOf(item.itemType)] = item;

    public bool Holds(EliminateItemType kind) => Items.Values.Any(item => item.itemType == kind);
}
