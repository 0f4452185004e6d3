using Quorvale.Engine.Animation;
using Quorvale.Engine.Audio;

namespace Quorvale.Game.UI.Lists;

/// <summary>An entry that is one toggle of a group. The toggle follows the selection as keys move it.</summary>
public class ToggleListItem : ListUIItem, IMoveHandler
{
    // The list's first child is its heading.
    private const int FirstEntryIndex = 1;

    public event Action? OnSelected;

    public AudioSource? SelectSound { get; set; }

    public Animator? Animator
    {
        get => field ??= Get<Animator>();
        set;
    }

    private Toggle Toggle => Require<Toggle>();

    public void OnValueChanged(bool value)
    {
        if (value)
        {
            SelectSound?.Play();
            OnSelected?.Invoke();
        }
        Animator?.SetBool("IsOn", value);
    }

    public virtual void OnMove(MoveDirection direction) => Selection.Current?.Get<ToggleListItem>()?.Toggle.IsOn = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Toggle.Changed += OnValueChanged;
    }

    protected override void OnEnable()
    {
        Toggle.IsOn = Object.SiblingIndex == FirstEntryIndex;
        Animator?.SetBool("IsOn", Toggle.IsOn);
    }
}
