/*
 * Decides whether a feature is unlocked from its row in the table given to Init; until then it
 * logs an error and reports the feature locked.
 */
namespace PublicTools_Dravek;

internal interface IFunctionUnlockService
{
    bool FunctionUnlock(int id, int type, int value);
}

/// <summary>Says whether the player has come far enough for a feature.</summary>
internal sealed class FunctionUnlockService : IFunctionUnlockService
{
    private FunctionUnlockData? functionUnlockData;

    public void Init(FunctionUnlockData table) => functionUnlockData = table;

    public bool FunctionUnlock(int id, int type, int value)
    {
        if (functionUnlockData is null)
        {
            Log.Error("Function data is null");
            return false;
        }

        // A missing row or another condition type means locked. The threshold is inclusive: 10
        // meets a requirement of 10, 9 does not.
        return functionUnlockData.Find(id) is { } row
            && row.UnlockCondictionType == type
            && value >= row.UnlockCondictionNum;
    }
}
