using Quorvale.Game.Data;

namespace Quorvale.Game.UI;

/// <summary>Today's date, written in once there is a today.</summary>
public sealed class ShiftLabel(TextStyle style) : Label(style)
{
    protected override void OnStart() => StartRoutine(WriteDate());

    private IEnumerable<Wait> WriteDate()
    {
        yield return Wait.Until(() => TheDay.IsSetUp);
        Text = GameUtilities.DateToStringShort(TheDay.Clock.Date);
    }
}
