/*
 * Holds one flag for each tutorial or first-time event that the player may meet, and can clear
 * them all together. The flags are independent of each other and start out false, so a fresh
 * instance counts as nothing seen.
 */
namespace Quorvale.Game.Data.Settings;

/// <summary>Which tutorials have been seen. Kept with the settings, so that a new game does not repeat them.</summary>
public sealed class TutorialSettings
{
    public bool FirstPinTutorial { get; set; }
    public bool BlackJackShown { get; set; }
    public bool TacticsCluesTutorialEnded { get; set; }
    public bool CrimePinTutorial { get; set; }
    public bool CIPTutorial { get; set; }
    public bool TextQuestTutorial { get; set; }
    public bool DayZeroAssault { get; set; }
    public bool TacticsPinTutorial { get; set; }
    public bool InvestigationPinTutorial { get; set; }
    public bool SideQuestPinTutorial { get; set; }
    public bool PlatinumPinTutorial { get; set; }
    public bool CopUpgradeTutorial { get; set; }
    public bool TabsTutorial { get; set; }
    public bool ShiftEndTutorial { get; set; }
    public bool InvestigationScreenTutorial { get; set; }
    public bool InvestigationMorningTutorial { get; set; }
    public bool InterrogationFailTutorial { get; set; }
    public bool LoyaltyTutorial { get; set; }
    public bool InjuryTutorial { get; set; }
    public bool AssaultTutorial { get; set; }
    public bool AssaultCopAssignmentTutorial { get; set; }
    public bool LootBoxTutorial { get; set; }
    public bool DisloyalTacticsTutorial { get; set; }
    public bool FirstAssault { get; set; }
    public bool FirstInvestigation { get; set; }
    public bool CarterInvestigation { get; set; }
    public bool DayOne { get; set; }

    /// <summary>
    /// Finds the flags by reflection, so a new public bool with a setter is cleared with no change
    /// here. The loop takes in every public property: one that cannot hold a bool, such as a
    /// string, or one without a setter would make SetValue throw.
    /// </summary>
    public void ResetTutorials()
    {
        foreach (var flag in typeof(TutorialSettings).GetProperties())
            flag.SetValue(this, false);
    }
}
