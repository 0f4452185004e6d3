using Quorvale.Game.Gangs.UI;

namespace Quorvale.Game.Gangs;

/// <summary>The gangs that have come to light, in that order, and the favours that help to make their members talk.</summary>
public sealed class GangCollection
{
    private const int GangsInTown = 2;

    public List<Gang> Items { get; set; } = [];
    public bool ChurchUnlocked { get; set; }
    public bool ChurchIntroduced { get; set; }
    public bool BarnUnlocked { get; set; }
    public bool BarnIntroduced { get; set; }
    public bool MorgueUnlocked { get; set; }
    public bool MorgueIntroduced { get; set; }

    /// <summary>The doctor will sell a prisoner's medical history.</summary>
    public bool DoctorIsUnlocked { get; set; }

    public bool IsUnlocked => Items.Count > 0;
    public int NumActiveGangs => Items.Count(gang => gang.IsActive);

    /// <summary>Once every gang is closed there is no board left to look at.</summary>
    public void ShowBoards()
    {
        if (Items.Exists(gang => !gang.IsClosed))
            GangsListScreen.Instance.Open();
    }

    public IEnumerable<Gang> OpenGangs => Items.Where(gang => !gang.IsClosed);
    public bool TortureUnlocked => ChurchUnlocked || BarnUnlocked || MorgueUnlocked;
    public bool EliminatedAllGangs => Items.Count >= GangsInTown && Items.TrueForAll(gang => gang.IsEliminated);

    public Gang? this[string? id] => Items.FindLast(gang => gang.Id == id);

    public void StartInvestigation(Gang gang, bool successful)
    {
        Items.Add(gang);
        gang.IsBeingInvestigated |= successful;
    }

    /// <summary>The gang of that id, put on file first if nobody had heard of it.</summary>
    public Gang Discover(string id)
    {
        if (this[id] is null)
            StartInvestigation(new Gang(id), successful: false);
        return this[id]!;
    }

    public bool TortureLocationUnlocked(GangTortureLocations location) =>
        location.Pick(ChurchUnlocked, BarnUnlocked, MorgueUnlocked);

    public bool TortureLocationIntroduced(GangTortureLocations location) =>
        location.Pick(ChurchIntroduced, BarnIntroduced, MorgueIntroduced);

    public void Introduce(GangTortureLocations location)
    {
        ChurchIntroduced |= location == GangTortureLocations.Church;
        BarnIntroduced |= location == GangTortureLocations.Barn;
        MorgueIntroduced |= location == GangTortureLocations.Morgue;
    }

    public void StartTheDay() => Items.ForEach(gang => gang.StartTheDay());

    public void OnDeserialization() => Items.ForEach(gang => gang.OnDeserialization());
}
