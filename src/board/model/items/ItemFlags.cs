namespace EliminateModule;

/// <summary>What an item does, and what it stops the piece in its cell from doing.</summary>
[Flags]
internal enum ItemFlags
{
    none = 0,
    enableMatch = 1 << 0,
    freezeMatch = 1 << 1,
    enableSwitch = 1 << 2,
    freezeSwitch = 1 << 3,
    enableDoubleTap = 1 << 4,
    freezeDoubleTap = 1 << 5,
    enableFall = 1 << 6,

    /// <summary>Nothing falls out of the cell or into it.</summary>
    freezeFall = 1 << 7,
    enableWave = 1 << 8,
    freezeWave = 1 << 9,

    /// <summary>A generated item may take its place.</summary>
    enableGenerateItem = 1 << 10,
    freezeVirusSpread = 1 << 11,

    /// <summary>Its cell counts as grass.</summary>
    enableGrassSpread = 1 << 12,

    /// <summary>Slides into the special piece that its match makes.</summary>
    enableSyntheticMove = 1 << 13,

    /// <summary>A blast that hits it shakes its neighbours too.</summary>
    enableSpreadInfluence = 1 << 14,

    /// <summary>Passes a hit on to what lies under it.</summary>
    enableSecondDestroy = 1 << 15,
    ignoreCover = 1 << 16,

    /// <summary>Takes the colour of the first match that hits it.</summary>
    enableDye = 1 << 17,

    /// <summary>Losing the last life refills them all.</summary>
    enableLifeLoop = 1 << 18,

    /// <summary>A controller with a life for every hit that its listeners can take.</summary>
    countLifeFromListeners = 1 << 19,

    /// <summary>Stays in view, out of its cell, until its skeleton has finished dying.</summary>
    enableDelayRelease = 1 << 20,

    /// <summary>Its skeleton moves all the time, not only after a hit.</summary>
    isSkeloShow = 1 << 21,
}
