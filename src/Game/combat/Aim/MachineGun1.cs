/// <summary>The main gun model of the first trains; it behaves as every gun model does.</summary>
public class MachineGun1 : MachineGunBase;
