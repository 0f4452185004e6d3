/*
 * Puts a cop up for sale on a ShopCard, with his info card as the goods. Either buyer's purchase
 * is passed on to Candidates.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Core.UI;

/// <summary>An applicant.</summary>
public sealed class UnitShopCard(Employee cop, Action<int> onSpent)
    : ShopCard(Describe(cop), Texts.Get("HireOffer"), onSpent)
{
    /// <summary>
    /// Added to Worth for each item carried: Stats.Worth of 100 with two items gives 150.
    /// </summary>
    private const int WorthOfAnItem = 25;

    public Employee Cop => cop;

    /// <summary>What the rival thinks of him.</summary>
    public int Worth => cop.Stats.Worth + WorthOfAnItem * cop.Items.Count;

    public override int Price => cop.TabsPrice;

    public override bool IsOnSale => !GameManager.State.Employees.Contains(cop.Id);

    protected override void SellToJack() => GameManager.State.Employees.Candidates.Hire(cop, fromShop: true);

    protected override void GiveToCarter() => GameManager.State.Employees.Candidates.HireForCarter(cop);

    /// <summary>
    /// Static because it runs for the base constructor's argument, before the instance can be used.
    /// </summary>
    private static UnitInfoCard Describe(Employee cop)
    {
        var card = new UnitInfoCard();
        card.Initialize(cop);
        return card;
    }
}
