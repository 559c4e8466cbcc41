/// <summary>An object told when its renderer comes into view or leaves it.</summary>
public interface IOnVisible
{
    void OnVisible(bool isVisible);
}
