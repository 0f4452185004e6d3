namespace Quorvale.Game.Staff.UI;

/// <summary>A window with slots. While it is open, the cards of the strip go to it when they are clicked or dropped on it.</summary>
public interface ICardHolder
{
    /// <summary>Puts the card into the first free slot that takes it; false when there is none.</summary>
    bool AddResource(ResourceCard card);

    /// <summary>Sends a card from its slot back to the strip.</summary>
    void RemoveResource(ResourceCard card);

    /// <summary>The map's strip greys out the cards that this refuses.</summary>
    bool CanAcceptCard(ResourceCard card);

    /// <summary>How much of the strip's right end the window covers, which the map's cards keep clear of.</summary>
    float CoversStripEnd => 0;
}
