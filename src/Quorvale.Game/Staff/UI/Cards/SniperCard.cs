/*
 * Shows the sniper in play as a card face and keeps its energy bar in step with him. SetEnergy
 * sets the bar at once, while CheckForChanges runs it from the last value shown to the present
 * one.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

public sealed class SniperCard : CardFace
{
    private int previousEnergy;

    public SniperCard()
        : base(EnergyBar.ForSniper())
    {
        Portrait.Picture = AssetCategory.Portraits.LoadPicture(Sniper.PortraitId);
        SurnameText.Text = Texts.Get("Sniper");
        Figures.Add(new Icon("sniper", Space.SmallIcon) { Color = Palette.Amber, Margin = new(Right: Space.Hair) });
        Figures.Add(EnergyBar);
    }

    public static Sniper Sniper => Station.InPlay.Sniper;

    public void Initialize() => SetEnergy(Sniper.Energy);

    public void SetEnergy(int energy)
    {
        EnergyBar.Show(previousEnergy = energy);
        Sniper.EnergyChangeShown = true;
    }

    public void CheckForChanges()
    {
        // Arguments are evaluated from left to right, so a fall from 3 to 2 passes 3 and then 2,
        // and the next check finds no change.
        if (Sniper.Energy != previousEnergy)
            EnergyBar.Animate(previousEnergy, previousEnergy = Sniper.Energy, OnEnergyShown);
    }

    // A worn-out sniper's card stays in the strip until the player has seen the bar run down.
    private static void OnEnergyShown()
    {
        Sniper.EnergyChangeShown = true;
        MapCardList.Instance?.UpdateCards();
    }
}
