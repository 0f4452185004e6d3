using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>A cop asks for the day off. One with a character of his own can be asked a single question first.</summary>
public sealed class DayOffWindow : SpeechWindow<DayOffWindow>
{
    public Employee Cop { get; private set; } = null!;

    internal KeyButton QuestionButton { get; set; } = null!;
    internal YesOrNo Answers { get; set; } = null!;

    private string ReasonKey =>
        Cop.HasUniqueCharacterPreset
            ? $"UREASON{Cop.CharacterPreset:0000}_{Cop.DayOffReasonIndex}"
            : $"REASON{Cop.DayOffReasonIndex:0000}";

    /// <summary>The callback is told whether the day was granted.</summary>
    public void Show(Employee cop, Action<bool> callback) => Ask(() => Fill(cop), callback);

    public void AskQuestion()
    {
        if (!QuestionButton.Interactable)
            return;

        QuestionButton.Interactable = false;
        Sheet.Words.ShowAnswer(Texts.Get(ReasonKey + (Cop.IsTellingTruthForDayOff ? "_TRUTH" : "_LIE")));
    }

    public void Accept() => OnYes();

    public void Deny() => Close();

    private void Fill(Employee cop)
    {
        Cop = cop;
        Speak(cop, Texts.Get(ReasonKey + "_TEXT"), zoomAnimation: false);
        QuestionButton.Active = QuestionButton.Interactable = cop.HasUniqueCharacterPreset;
        if (cop.HasUniqueCharacterPreset)
            QuestionButton.Text = Texts.Get(ReasonKey + "_QUESTION");
    }
}
