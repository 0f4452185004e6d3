/*
 * Finds the scripted events set for a day, possibly none, and loads their pictures, named by event
 * id and number as in "X_1" for event "X".
 */
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

public sealed class InYourFaceDatabase : BaseDatabase<InYourFaceDatabase, InYourFaceData>
{
    public List<InYourFaceData> GetMissionsOfTheDay(int day) => FindAll(mission => mission.Day == day);

    public static string GetImagePath(string id, int index) => $"{id}_{index}";

    public static Picture GetImage(string id, int index) =>
        AssetCategory.InYourFace.LoadPicture(GetImagePath(id, index));
}
