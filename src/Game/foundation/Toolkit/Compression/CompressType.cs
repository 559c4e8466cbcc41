namespace Vantor.Core.Toolkit.Compression;

/// <summary>The compression algorithms of the toolkit.</summary>
public enum CompressType
{
    GZIP = 0,
}
