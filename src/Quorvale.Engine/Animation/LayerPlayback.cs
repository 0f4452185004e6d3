namespace Quorvale.Engine.Animation;

/// <summary>Where one layer of an animator stands.</summary>
public sealed class LayerPlayback
{
    // Poses that lead round to one another would otherwise never let a step end.
    private const int MostHopsPerStep = 32;

    private readonly Animator animator;
    private readonly AnimatorLayer layer;
    private readonly Dictionary<string, AnimatorState> states;
    private readonly Dictionary<AnimatorState, Exit[]> exits;
    private readonly List<Exit> open = [];
    private (int Entries, int Changes) openAsOf = (-1, -1);
    private float earliestOpen;
    private int eventsFired;
    private int entries;
    private float blendSeconds;

    internal LayerPlayback(Animator animator, AnimatorLayer layer)
    {
        this.animator = animator;
        this.layer = layer;
        states = layer.States.ToDictionary(state => state.Name);
        Transition[] transitions =
        [
            .. layer.Transitions,
            .. layer.States.Where(state => state.Next is not null).Select(ToNext),
        ];
        State = layer.States[0];
        Weight = layer.Weight;

        var named = transitions.SelectMany(transition => new[] { transition.From, transition.To }).OfType<string>();
        foreach (var name in named.Where(name => !states.ContainsKey(name)))
            throw new ArgumentException($"A transition names the state '{name}', which is not declared.");

        Exit[] all = [.. transitions.Select(transition => new Exit(transition, animator))];
        exits = layer.States.ToDictionary(
            state => state,
            state => all.Where(exit => exit.Transition.From is null || exit.Transition.From == state.Name).ToArray()
        );
    }

    public AnimatorState State { get; private set; }

    /// <summary>Progress through the state. It runs on past 1, by one for each loop.</summary>
    public float Time { get; private set; }

    /// <summary>The point of the state to show, in 0..1.</summary>
    public float Phase => State.Loop ? Scalar.Repeat(Time, 1) : Math.Min(Time, 1);

    public float Weight { get; set; }

    /// <summary>From 0, all the state last left, to 1, all <see cref="State"/>.</summary>
    public float Blend { get; private set; } = 1;

    public bool IsInTransition => Blend < 1;

    public bool IsIn(string state) => Find(state) == State && !IsInTransition;

    public void Play(string state, float time = 0, float blendSeconds = 0)
    {
        if (Find(state) is { } target)
            Enter(target, time, blendSeconds);
    }

    internal void Rewind() => Enter(layer.States[0], 0, 0);

    internal void ApplyTweens()
    {
        for (var i = 0; Weight > 0 && i < State.TweenArray.Length; i++)
            State.TweenArray[i].Apply(Phase);
    }

    internal void Advance(float seconds, bool movesRoot)
    {
        if (IsInTransition)
            Blend = Math.Min(1, Blend + seconds / blendSeconds);

        for (var hop = 0; hop < MostHopsPerStep && animator.IsRunning; hop++)
        {
            var entry = entries;
            if (!TakeTransition())
                seconds -= PlayToNextExit(seconds, movesRoot);
            if (entry == entries && DueTransition() is null)
                return;
        }
    }

    private static Transition ToNext(AnimatorState state) => new(state.Name, state.Next!) { ExitTime = 1 };

    private AnimatorState? Find(string name)
    {
        if (!states.TryGetValue(name, out var state))
            Log.Fault($"{animator} has no state '{name}'.");
        return state;
    }

    private void Enter(AnimatorState state, float time, float blendOver)
    {
        (State, Time, blendSeconds, Blend) = (state, time, blendOver, blendOver > 0 ? 0 : 1);
        entries++;

        eventsFired = 0;
        while (NextEventTime() < time)
            eventsFired++;
    }

    private bool TakeTransition()
    {
        if (DueTransition() is not { } exit)
            return false;

        var conditions = exit.Transition.Conditions;
        for (var i = 0; i < conditions.Length; i++)
        {
            if (conditions[i].IsTrigger)
                animator.ResetAt(exit.Parameters[i]);
        }
        Enter(states[exit.Transition.To], 0, exit.Transition.BlendSeconds);
        return true;
    }

    private Exit? DueTransition()
    {
        foreach (var exit in OpenExits())
        {
            if (Time >= exit.Transition.ExitTime)
                return exit;
        }
        return null;
    }

    /// <summary>
    /// The ways out of the state whose conditions hold, in their order. Conditions read nothing but the parameters and
    /// the state, so they are asked again only once either has changed, not three times in every step.
    /// </summary>
    private List<Exit> OpenExits()
    {
        var asOf = (entries, animator.Changes);
        if (openAsOf == asOf)
            return open;

        (openAsOf, earliestOpen) = (asOf, float.MaxValue);
        open.Clear();
        foreach (var exit in exits[State])
        {
            if (!IsOpen(exit))
                continue;
            open.Add(exit);
            if (exit.Transition.ExitTime < earliestOpen)
                earliestOpen = exit.Transition.ExitTime;
        }
        return open;
    }

    private bool IsOpen(Exit exit)
    {
        var transition = exit.Transition;
        if (transition.Interrupts?.Invoke(State) == false)
            return false;

        var (conditions, triggered) = (transition.Conditions, false);
        for (var i = 0; i < conditions.Length; i++)
        {
            if (!conditions[i].Test(animator.ValueAt(exit.Parameters[i])))
                return false;
            triggered |= conditions[i].IsTrigger;
        }
        return transition.From is not null || triggered || transition.To != State.Name;
    }

    /// <summary>Plays on, but no further than the next way out, and says how many of the seconds that took.</summary>
    private float PlayToNextExit(float seconds, bool movesRoot)
    {
        var speed = State.Speed * (State.SpeedParameter is { } name ? animator.GetFloat(name) : 1);
        var (start, used) = (Time, 0f);
        if (State.Seconds <= 0)
        {
            Time = 1;
        }
        else if (speed > 0)
        {
            Time = Math.Min(start + seconds * speed / State.Seconds, NextExitTime());
            used = Math.Min(seconds, (Time - start) * State.Seconds / speed);
            if (movesRoot)
                animator.AddRootMotion(State, (State.Loop ? Time - start : Phase - Math.Min(start, 1)) * State.Seconds);
        }

        ApplyTweens();
        FireDueEvents();
        return used;
    }

    private float NextExitTime()
    {
        OpenExits();
        return earliestOpen;
    }

    private void FireDueEvents()
    {
        // A handler may send the layer elsewhere, and the rest of this state then never plays.
        for (var entry = entries; entry == entries && NextEventTime() <= Time; )
            State.EventArray[eventsFired++ % State.EventArray.Length].Fire();
    }

    private float NextEventTime()
    {
        var events = State.EventArray;
        var count = events.Length;
        if (count == 0 || (eventsFired >= count && !State.Loop))
            return float.PositiveInfinity;

        var (loops, index) = Math.DivRem(eventsFired, count);
        return loops + events[index].At;
    }

    /// <summary>A way out of the states that it leaves, with its parameters looked up once, since it is asked every step.</summary>
    private sealed class Exit(Transition transition, Animator animator)
    {
        public Transition Transition => transition;

        public int[] Parameters { get; } =
        [.. transition.Conditions.Select(condition => animator.IndexOf(condition.Parameter))];
    }
}
