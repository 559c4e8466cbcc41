namespace Buff;

/// <summary>A view that shows one offered card.</summary>
public interface IBuffCard
{
    void SetUp(IOnSelect<IBuffCard> selectPanel, BuffCardSO buffProperty);

    void Hide();

    BuffCardSO? GetBuffData();
}
