namespace IAP;

/// <summary>Gives the store's own extras, such as restoring earlier purchases.</summary>
public interface IExtensionProvider
{
    /// <summary>The extension of that type, or null when this store has none.</summary>
    T? GetExtension<T>() where T : class;
}
