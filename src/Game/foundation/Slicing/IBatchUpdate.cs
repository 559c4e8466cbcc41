/// <summary>An object whose per-frame and per-step work the update slicer spreads over buckets.</summary>
public interface IBatchUpdate
{
    void BatchUpdate();
    void BatchFixedUpdate();
}
