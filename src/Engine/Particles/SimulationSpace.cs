namespace Engine.Particles;

/// <summary>Where particles live once emitted.</summary>
public enum SimulationSpace : byte
{
    /// <summary>They move with the system's node, like flames on a moving torch.</summary>
    Local,
    /// <summary>They stay where they were emitted, like smoke left behind.</summary>
    World,
}
