using Quorvale.Game.Tactics.Figures;

namespace Quorvale.Dev.Checks;

/// <summary>The battle figure's clips can be read, and the sounds that they play exist.</summary>
internal sealed class ClipRule : IContentRule
{
    public void Check(CheckContext check)
    {
        foreach (var clip in ClipLibrary.Load(forRifle: true).Clips)
        {
            var subject = new Subject($"content/{ClipLibrary.ClipFile}", clip.Name);
            var times = clip.Keys.Select(key => key.Time).ToList();
            check.Require(subject, times.SequenceEqual(times.Distinct().Order()), "the keys are out of order");
            foreach (var moment in clip.Events.Where(moment => moment.Name == "sound"))
                check.RequireSound(subject, moment.Argument);
        }
    }
}
