namespace Booster;

/// <summary>The sprite addresses of the boosters, shared by the booster panel and its buttons.</summary>
public static class BoosterIcons
{
    /// <summary>"Icon" + id for a gun, "IconBooster" for rage, "IconVehicle" + id, "IconPower" + id; none for the others.</summary>
    public static string? GetIcon(BoosterType type, int id)
    {
        GameUtility.Log(type + " " + id);
        return type switch
        {
            BoosterType.Gun => "Icon" + id,
            BoosterType.Rage => "IconBooster",
            BoosterType.Vehicle => "IconVehicle" + id,
            BoosterType.Power => "IconPower" + id,
            _ => null,
        };
    }
}
