namespace Quorvel.Engine;

/// <summary>A control that a click turns on and off. In a group exactly one is on, as with tabs.</summary>
public sealed class Toggle : Pressable
{
    bool isOn;

    public Action<bool>? Changed { get; set; }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    /// <summary>The list that the toggles of one group share; the toggle adds itself.</summary>
    public List<Toggle>? Group { get; init => (field = value)?.Add(this); }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetWithoutNotice(value);
            if (value) Group?.ForEach(other => other.IsOn = other == this);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool on)
    {
        isOn = on;
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
    }

    protected override void OnCreate() => SetWithoutNotice(isOn);

    protected override void Act() => IsOn = !IsOn || Group is not null;
}
