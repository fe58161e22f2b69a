namespace Quorvel.Engine;

/// <summary>
/// A clip player whose clips are states, changed by named flags. It begins in its first clip:
/// <c>new Animator(bud, open, sway).When("isComplete", true, from: "Bud", to: "Open").Then("Open", "Sway")</c>.
/// </summary>
public sealed class Animator : ClipPlayer
{
    readonly List<(string From, string? Flag, bool Value, string To)> transitions = [];
    readonly List<(string State, IStateBehaviour Behaviour)> behaviours = [];
    readonly HashSet<string> flags = [];
    string? state;

    public Animator(params Clip[] states) : base(states) => PlayOnEnable = true;

    /// <summary>How far into its clip the state is, from 0 to 1.</summary>
    public float NormalizedTime => Current is { Length: > 0 } clip ? Time / clip.Length : 1;

    /// <summary>Leaves a state as soon as a flag has a value.</summary>
    public Animator When(string flag, bool value, string from, string to)
    {
        transitions.Add((from, flag, value, to));
        return this;
    }

    /// <summary>Leaves a state when its clip has ended.</summary>
    public Animator Then(string from, string to)
    {
        transitions.Add((from, null, true, to));
        return this;
    }

    public Animator During(string stateName, IStateBehaviour behaviour)
    {
        behaviours.Add((stateName, behaviour));
        return this;
    }

    public void SetBool(string flag, bool value) => _ = value ? flags.Add(flag) : flags.Remove(flag);

    public bool GetBool(string flag) => flags.Contains(flag);

    private protected override void OnAnimate()
    {
        foreach (var (from, flag, value, to) in transitions)
        {
            if (from != Current?.Name || (flag is null ? IsPlaying : GetBool(flag) != value)) continue;
            Play(to);
            break;
        }

        (var left, state) = (state, Current?.Name);
        foreach (var (owner, behaviour) in behaviours)
        {
            if (owner == left && left != state) behaviour.OnStateExit(this);
        }
        foreach (var (owner, behaviour) in behaviours)
        {
            if (owner != state) continue;
            if (left != state) behaviour.OnStateEnter(this);
            behaviour.OnStateUpdate(this);
        }
        base.OnAnimate();
    }
}
