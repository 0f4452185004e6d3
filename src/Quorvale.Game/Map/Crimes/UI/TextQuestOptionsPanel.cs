/*
 * Lays out one page of a text quest and keeps its option buttons in step with the player's choice.
 * Initailize has to run before ShowChoice, which reads the stored quest and the option bound to
 * each button. The quest window owns two of these panels and swaps them at each new page; SlideIn
 * and SlideOut place them for a given progress of the turn.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Staff;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.Crimes.UI;

/// <summary>One page of a text quest: the picture, the situation and the three options.</summary>
public sealed class TextQuestOptionsPanel : Row
{
    private const float PictureWidth = 860;
    private const float PageTravel = 60;

    private readonly Photograph questImage = new() { Width = PictureWidth };
    private readonly Label title = new(TextStyles.Window);
    private readonly Label description = new(TextStyles.Report) { Grow = 1 };
    private TextQuest quest = null!;

    public TextQuestOptionsPanel()
    {
        (Spacing, Align) = (Space.Section, Align.Stretch);
        Add(questImage);
        Add(
            new Column
            {
                Grow = 1,
                Spacing = Space.Gap,
                Components = [OptionsFocusGroup],
                Children = [title, new Rule(), description, .. OptionButtons],
            }
        );
    }

    /// <summary>
    /// Property initialisers run before the constructor body, which is why the constructor can
    /// already spread these buttons into its column.
    /// </summary>
    public IReadOnlyList<TextQuestOptionButton> OptionButtons { get; } = [new("A"), new("B"), new("C")];
    public SimpleFocusGroup OptionsFocusGroup { get; } = new();

    public void Initailize(TextQuest shown, Action<TextQuestOption> onSelected)
    {
        quest = shown;
        title.Text = quest.Crime.Heading;
        description.Text = quest.Description;
        questImage.Picture = quest.Image;
        // Pairs by position: button A gets the first option, B the second and C the third.
        foreach (var (button, option) in OptionButtons.Zip(quest.Options))
            button.Initialize(option, onSelected);
    }

    /// <summary>Marks the chosen option, and offers those that the cop can take or, without one, anybody present.</summary>
    public void ShowChoice(TextQuestOption? chosen, Employee? cop)
    {
        foreach (var button in OptionButtons)
        {
            var option = button.Option;
            // The sniper's option depends on the quest alone, whichever cop is picked. For the
            // others, a picked cop is tested alone; without one, it is enough that somebody in the
            // squad qualifies.
            button.Interactable = option.IsSniper
                ? quest.HasSniper
                : option.CanAnyCopChoose(cop is null ? quest.Cops : [cop]);
            button.IsChosen = option == chosen;
            button.SetCop(button.IsChosen ? cop : null);
            // Darkening marks the alternatives that were passed over, so it waits for a choice and
            // leaves out the sniper's option and buttons that cannot be used anyway.
            button.Darken(chosen is not null && !button.IsChosen && button.Interactable && !option.IsSniper);
        }
    }

    // The old page is gone by half-way, so that two texts are never read through one another.
    internal void SlideIn(float progress) => Slide(Ease.Out(Math.Max(0, 2 * progress - 1)), PageTravel, isLive: true);

    /// <summary>
    /// Mirrors SlideIn: at progress 0.25 the old page is half shown, and from 0.5 on it is gone,
    /// which is where the new one begins to appear.
    /// </summary>
    internal void SlideOut(float progress) => Slide(Math.Max(0, 1 - 2 * progress), -PageTravel, isLive: false);

    private void Slide(float shown, float side, bool isLive)
    {
        Animations.Slide(this, new Vector2(side, 0))(shown);
        // The incoming page accepts input from the first step of the turn, and the outgoing one
        // stops accepting it just as early.
        Interactable = isLive;
    }
}
