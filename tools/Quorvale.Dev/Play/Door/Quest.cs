using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Crimes;
using Quorvale.Game.Quests.SideQuests;
using Quorvale.Game.Quests.SideQuests.Favours;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// What a side quest's screen says: which it is, by its title; how many cops it takes, by its slots; and what its words
/// ask of them: a trait and a piece of kit, of every one of them or of one, and now and then the kind of man (a young
/// one, a strong arm). How much of the trait is enough the words never say, and nothing here tells it.
/// </summary>
internal static class Quest
{
    extension(SideQuest quest)
    {
        public string TitleKey => quest.Id;

        public int Slots => quest.NumCops;

        public Characteristics TraitAsked => quest.Data.Characteristics.GetCopCharacteristic(out _);

        public bool AsksTraitOfEach => quest.Data.AllShouldHaveCharacteristics;

        public TacticsItems KitAsked => quest.Data.Item;

        public bool AsksKitOfEach => quest.Data.AllShouldHaveItem;

        public bool AsksFor(Employee cop) => quest.Suits(cop);
    }

    /// <summary>A choice of a crime's scene: the trait that its words test, and the kit or the sniper drawn beside it.</summary>
    extension(TextQuestOption option)
    {
        public Characteristics TraitTested => option.Data.Characteristic;

        public TacticsItems KitShown => option.Data.Item;

        public bool IsTheSniper => option.IsSniper;

        /// <summary>He carries what it takes, as his card shows.</summary>
        public bool LetsPick(Employee cop) => option.CanCopChoose(cop);
    }

    extension(TextQuest scene)
    {
        /// <summary>The cards of the cops who are there.</summary>
        public IReadOnlyList<Employee> CopsThere => scene.Cops;
    }

    extension(Delivery delivery)
    {
        /// <summary>The goods to be delivered are in the station's stock.</summary>
        public bool GoodsAreIn => delivery.HasGoods;
    }
}
