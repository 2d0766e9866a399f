namespace EliminateModule;

/// <summary>What a match, a special piece or a pair of special pieces sets off.</summary>
internal enum EliminateReactType
{
    none,

    /// <summary>A match of one colour.</summary>
    synthetic,

    /// <summary>Reserved: no rule asks for it.</summary>
    targetFly,
    missle,
    trippleMissle,
    horizon,
    vertical,
    cross,
    horizonMissle,
    verticalMissle,
    bomb,
    bigBomb,
    bombMissle,
    lineBomb,

    /// <summary>A colour ball clears every piece of one colour.</summary>
    exchangeBall,

    /// <summary>Two colour balls sweep the whole board.</summary>
    ruinBall,
    missleBall,
    lineBall,
    bombBall,
}
