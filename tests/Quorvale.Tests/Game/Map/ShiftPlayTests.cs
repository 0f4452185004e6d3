/*
 * Lets an automatic player work one quiet shift with four scheduled calls, once for each listed
 * pair of input device and play style, and expects it to reach the button that ends the day with a
 * squad back from at least one call.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Tests.Game.Map;

public class ShiftPlayTests : GameTest
{
    [Theory]
    [InlineData(DeviceKind.Mouse, PlayStyle.Careless)]
    [InlineData(DeviceKind.Keyboard, PlayStyle.Careful)]
    [InlineData(DeviceKind.Gamepad, PlayStyle.Random)]
    [InlineData(DeviceKind.Touch, PlayStyle.Random)]
    public void TheAutomaticPlayerWorksAShiftToItsEnd(DeviceKind device, PlayStyle style)
    {
        var map = Game.OpenQuietShift();
        Game.Use(device);
        CallKinds[] kinds = [CallKinds.Crime, CallKinds.Investigation, CallKinds.Crime, CallKinds.Arrest];
        // The index serves as the time, so the four calls fall at 0, 1, 2 and 3.
        var calls = kinds.Select((kind, hour) => new SampleCall(kind) { Time = hour, Points = 300 }).ToList();
        calls.ForEach(DayManager.ScheduleAssignment);
        MessageList.ScheduleNewMessage("News", "", MessageItemTypes.Generic, null, null, 2);

        new AutoPlayer(Game, style).PlayUntil(() => map.TopPanel.EndTheDayButton.IsShown);

        Assert.Contains(calls, call => call.OfficersCameBack);
    }
}
