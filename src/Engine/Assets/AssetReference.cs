namespace Engine.Assets;

/// <summary>A reference to an asset by address, as a template or record stores it.</summary>
public readonly record struct AssetReference(string Address)
{
    public bool IsSet => !string.IsNullOrEmpty(Address);

    public Task<T> LoadAsync<T>() where T : class => Assets.LoadAsync<T>(Address);

    public Task<Node> InstantiateAsync(Node? parent = null) => Assets.InstantiateAsync(Address, parent);

    public static implicit operator AssetReference(string address) => new(address);

    public override string ToString() => Address;
}
