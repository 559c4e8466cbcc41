/// <summary>An item the train collects on the track; its type is "Key" or "Magnet".</summary>
public interface ICollectable
{
    Node GetTransform();

    string GetItemType();
}
