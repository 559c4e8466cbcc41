namespace ItemData;

/// <summary>Kinds of shop and reward items. The gun kinds are numbered the other way round from the merge kinds.</summary>
public enum Category
{
    MachineGun = 0,
    Gun = 1,
    Item = 2,
    Hat = 3,
    Shirt = 4,
    Pant = 5,
    Shoes = 6,
    Outfit = 7,
    Coin = 8,
}
