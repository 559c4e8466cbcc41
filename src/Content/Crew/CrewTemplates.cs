namespace Content.Crew;

/// <summary>Registers the "Player" figure and the mechanics "Mechanic_0" onwards.</summary>
public static class CrewTemplates
{
    public static void Register()
    {
        Registry.Template(PlayerTemplate.Address, PlayerTemplate.Build);
        for (var i = 0; i < MechanicTemplate.Count; i++)
        {
            var point = i;
            Registry.Template(MechanicTemplate.Address(point), () => MechanicTemplate.Build(point));
        }
    }
}
