namespace MergeCore;

/// <summary>The two kinds of merge guns: support guns carried by allies, main guns carried by the gunner.</summary>
public enum Category
{
    Gun = 0,
    MachineGun = 1,
}
