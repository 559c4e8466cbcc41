/// <summary>A main gun that fires laser bolts; it fires as any gun does, the bolt template gives its look.</summary>
public class LaserGun : GunBase;
