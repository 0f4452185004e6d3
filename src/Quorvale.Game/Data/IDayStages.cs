namespace Quorvale.Game.Data;

/// <summary>The day's stages, to the screens of the parts below the day's flow: each says here that it is done.</summary>
public interface IDayStages
{
    /// <summary>The shift has its kit.</summary>
    void RollCallDone();

    /// <summary>The food is ordered, or none was.</summary>
    void ToMorningBriefing();

    /// <summary>The morning's briefing on cases, gangs and raids is over.</summary>
    void ToMusicRoom();

    /// <summary>The music room has the map loaded behind it, ready to be shown; none if a level is loading.</summary>
    LevelLoad? HoldTheShiftReady();

    void MusicRoomDone();

    /// <summary>The chief leaves the map for the evening, by way of the raid if one is planned.</summary>
    void ChiefGoesHome();

    /// <summary>The evening's game of cards is over.</summary>
    void CardsOver();

    void OldMapDone();

    void TutorialOver();
}
