/*
 * Takes a typed code and looks it up in a fixed table of cop ids. Build wires both the Enter key
 * and the button to Enter, which stores the result in StreamerWindowActivator and then either
 * closes the window with a sound or shakes the field and stays open. The field is selected on
 * opening and emptied on closing.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.App.Menu;

public sealed class StreamerPasswordWindow : BaseWindowSingleton<StreamerPasswordWindow>
{
    private const string RefusedCue = "Refused";

    /// <summary>
    /// The lookup is exact, case included, and the text is not trimmed. A new code has to fit the
    /// field's limit of 24.
    /// </summary>
    private static readonly Dictionary<string, string> CopsByCode = new()
    {
        ["brightlanternfield"] = "COP0078",
        ["quietmoss"] = "COP0079",
        ["silverharborkeepers"] = "COP0080",
        ["wandelfrog"] = "COP0081",
        ["mintcastle"] = "COP0082",
        ["paperhat"] = "COP0083",
        ["slowclam"] = "COP0084",
        ["amberquillcanyon"] = "COP0085",
        ["tinyboater"] = "COP0086",
        ["cloudjump"] = "COP0087",
        ["redfox"] = "COP0088",
        ["glimmerstone"] = "COP0089",
        ["willowbrookinn"] = "COP0090",
        ["rainshelf"] = "COP0091",
        ["porchlight"] = "COP0092",
    };

    internal TextField InputField { get; private set; } = null!;

    [Template(nameof(StreamerPasswordWindow))]
    public static StreamerPasswordWindow Build()
    {
        var window = new StreamerPasswordWindow { Layer = WindowsLayers.Default };
        // Set before the dialog is put together, because the folder's children and the shake
        // animation both take the field from this property.
        window.InputField = new TextField { MaxLength = 24, OnEnter = _ => window.Enter() };
        return window.AsDialog(
            new Folder(Texts.Get("MenuCodes"))
            {
                Width = Space.NarrowWindow,
                OnClose = window.Close,
                Children =
                [
                    new Label(TextStyles.Report, Texts.Get("CodesText")),
                    window.InputField,
                    new ButtonRow(new KeyButton(Texts.Get("CodesEnter")) { OnClick = window.Enter }),
                ],
            },
            Animations.Cue(RefusedCue, Animations.Shake(window.InputField), Animations.Slow)
        );
    }

    public string? CheckPassword() => CopsByCode.GetValueOrDefault(InputField.Text);

    public void Enter()
    {
        // The result is stored before it is tested, so a refused code also clears the id that an
        // earlier one had set.
        if ((StreamerWindowActivator.StreamerCopId = CheckPassword()) is null)
        {
            Animator.SetTrigger(RefusedCue);
            return;
        }

        SoundEffectManager.PlaySound("InfluencerUnlock", randomize: false);
        Close();
    }

    protected override void OnOpen() => InputField.Select();

    protected override void OnClose() => InputField.Text = "";
}
