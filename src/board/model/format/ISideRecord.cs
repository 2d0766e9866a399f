namespace EliminateModule;

/// <summary>A fixture that sits on one side of a cell. The direction <c>None</c> marks an empty slot.</summary>
internal interface ISideRecord
{
    EliminateGridDirection direction { get; }
}
