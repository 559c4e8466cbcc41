/// <summary>The common enemy: everything it does comes from its behaviours, weapons and animation handler.</summary>
public class Enemy1 : EnemyBase;
