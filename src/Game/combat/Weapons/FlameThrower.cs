/// <summary>A main gun that sprays flame bursts; it fires as any gun does, the flame template gives its look.</summary>
public class FlameThrower : GunBase;
