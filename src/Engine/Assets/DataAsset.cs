namespace Engine.Assets;

/// <summary>
/// A tuning or catalogue record delivered with the game. Assets that are changed at run time are copied
/// first, so that the delivered one stays untouched.
/// </summary>
public abstract class DataAsset
{
    /// <summary>The asset's name; weapons and other assets are looked up by it.</summary>
    public string Name { get; set; } = "";

    /// <summary>A copy of the asset: fields copied one by one, then <see cref="OnCopied"/> deepens what must not be shared.</summary>
    public T Copy<T>() where T : DataAsset
    {
        var copy = (DataAsset)MemberwiseClone();
        copy.OnCopied();
        return (T)copy;
    }

    /// <summary>Runs on the new copy; override to copy lists and nested records that the copy will change.</summary>
    protected virtual void OnCopied() { }
}
