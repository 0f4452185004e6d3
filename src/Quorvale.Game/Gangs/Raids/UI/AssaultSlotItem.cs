/*
 * Builds the card for one numbered job of a raid, reading the entry once, at construction. Without
 * intel on that job the card stays a locked placeholder that cannot be clicked. With intel, the
 * constructor lays out title, occupant, requirements and wire text, and Requirements turns the
 * slot's characteristic, items and skill into rows through Need. Nothing here refreshes the card,
 * so a change of cop needs a new one.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.Raids.UI;

/// <summary>One job in a raid: what it takes, and who has it. A click takes the cop off it.</summary>
internal sealed class AssaultSlotItem : CardButton
{
    public const float CardWidth = 420;

    public AssaultSlotItem(AssaultEntry entry, int number)
    {
        (Color, Width, Interactable) = (Theme.Recess, CardWidth, entry.HasIntel(number));
        var column = Add(new Column { Spacing = Space.Tight });
        // Returning from this branch keeps the job's texts and requirements hidden until there is
        // intel on it.
        if (!entry.HasIntel(number))
        {
            column.Justify = Align.Center;
            column.Add(new Icon("lock", Space.BigButton) { Anchor = Anchor.Center });
            column.Add(new Label(TextStyles.Body, Texts.Get("AssaultSlotUnknown")) { Align = TextAlign.Center });
            return;
        }

        // A null from CopIn means the job is vacant, and a dashed slot then takes the employee
        // card's place.
        Widget occupant = entry.CopIn(number) is { } cop
            ? EmployeeCard.Of(cop)
            : new DashedSlot { FixedSize = Space.Card };
        column.Add(new Label(TextStyles.Card, entry.Text("SLOT", number)));
        column.Add(
            new Row
            {
                Spacing = Space.Gap,
                Align = Align.Start,
                Children = [occupant, Requirements(entry, number)],
            }
        );
        column.Add(new Label(TextStyles.Body, entry.Text("WIRE", number)));
    }

    private static Column Requirements(AssaultEntry entry, int number)
    {
        var (slot, list) = (entry.Slot(number), new Column { Spacing = Space.Tight, Grow = 1 });
        if (slot.Characteristic != SideQuestCharacteristics.None)
        {
            // One call splits the slot's combined value in two: the characteristic is returned and
            // the level comes out through the parameter, to be shown as pips out of
            // MaxCharacteristic.
            var characteristic = slot.Characteristic.GetCopCharacteristic(out var level);
            list.Add(Need(characteristic.GetIcon(), Texts.Get($"{characteristic}")));
            list.Add(new Pips(UnitStats.MaxCharacteristic) { Value = level });
        }

        foreach (var item in entry.RequiredItems(number))
            list.Add(Need(item.GetIcon(), item.GetName()));
        if (slot.Skill != TacticsSkills.None)
            list.Add(Need(Icons.For(slot.Skill.GetAction()), slot.Skill.GetAction().GetName()));
        return list;
    }

    private static Row Need(Picture icon, string name) =>
        new()
        {
            Spacing = Space.Tight,
            Children = [new Icon { Picture = icon }, new Label(TextStyles.Label, name) { Grow = 1 }],
        };
}
