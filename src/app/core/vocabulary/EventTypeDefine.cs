/*
 * Keys under which EventCenterSimple files its listeners; the explicit numbers let members be
 * added or reordered without shifting another's value.
 */
namespace W.Framework.MatchGame;

/// <summary>The events of the app-wide event centre.</summary>
internal enum EventTypeDefine
{
    BuyGold = 0,
    BuyDiamond = 1,
    BuyStrength = 2,
    BuyPreTools = 3,
    BuyToolsInGame = 4,
    AdventureSuccess = 1000,
    AdventureFail = 1001,
    GiveUpDetect = 1002,
    AdventureLevelUp = 1003,
    AdventureActiveEnded = 2001,
    ChestCollectFlied = 2002,
}
