namespace Tarnhold.Economy.Shop;

/// <summary>How a shop item is chosen for use, as a skin is.</summary>
public interface ISelected
{
    void Select();

    void Deselect();

    bool IsSelected();
}
