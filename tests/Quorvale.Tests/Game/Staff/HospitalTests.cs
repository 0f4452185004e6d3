/*
 * Follows an injury from the news on the map to its end, with and without the orderly who can be
 * paid. Read opens the next news item, and which window answers depends on whether the orderly is
 * known.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Tests.Game.Staff;

public sealed class HospitalTests : GameTest
{
    private static GameState State => GameManager.State;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInjuryIsNewsAndAPaidOrderlySeesThatThePatientNeverComesBack(bool orderlyKnown)
    {
        var map = Game.OpenQuietShift();
        (State.Jack.KillingPatientsAvailable, State.Jack.Money) = (orderlyKnown, 1000);
        var patient = State.Employees.CurrentShift[0];
        patient.GetInjured(3);

        Read(map);
        if (!orderlyKnown)
        {
            Game.WaitFor<EmployeeDiedOrInjuredWindow>();
            Assert.True(patient is { Injured: true, IsDead: false });
            // Without the orderly the story ends with the plain news of the injury.
            return;
        }

        var offer = Game.WaitFor<ConfirmationWithEmployeeWindow>();
        Hands.Press(offer.Answers.Yes);
        Game.WaitUntil(() => !offer.IsOpen);
        // The payment is taken at once, but the patient is still alive; his death comes as a
        // second news item.
        Assert.Equal(1000 - GameParametersDatabase.Instance.KillinjuredPrice, State.Jack.Money);
        Assert.False(patient.IsDead);

        Read(map);
        Game.WaitFor<EmployeeDiedOrInjuredWindow>();
        Assert.True(patient is { IsDead: true, NeedsReplacement: true });
    }

    private void Read(MapUIManager map)
    {
        // Items on their way out are passed over, so a second call cannot press the news that has
        // already been read.
        Game.WaitUntil(() => map.MessageList.Items.Any(item => !item.IsLeaving));
        Hands.Press(map.MessageList.Items.First(item => !item.IsLeaving));
    }
}
