namespace Wexlund.Game.Progression;

/// <summary>What the guide introduces. The members' names keep their spelling.</summary>
public enum BossStart
{
    firstCity,
    firstUrban,
    firstDes,
    firstGara,
    firstParkua,
    firtsTime,
    firstDrift,
    firstParking,
}
