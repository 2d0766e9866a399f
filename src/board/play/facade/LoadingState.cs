namespace EliminateModule;

/// <summary>The answer to a request to show a level.</summary>
public enum LoadingState
{
    OK,
    LEVEL_DATA_ERROR,
    RESOURCE_NOT_READY,
    AREADY_SHOWING,
}
