namespace Buff;

/// <summary>What a choice asks of its owner: whether a selection is accepted, and that one was confirmed.</summary>
public interface IOnSelect<in T>
{
    bool OnSelect(T obj);

    bool OnConfirm(T obj);
}
