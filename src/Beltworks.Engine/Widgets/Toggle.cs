namespace Beltworks.Engine;

/// <summary>A control that each click turns on or off. In a group, turning one on turns the others off first.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Setting a different value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            ShowMark();
            if (value)
            {
                Group?.TurnOffOthers(this);
            }

            Changed?.Invoke(value);
        }
    }

    /// <summary>The path of a child that is active only while the toggle is on.</summary>
    public string? MarkPath { get; init; }

    /// <summary>The nearest group at or above the node.</summary>
    public ToggleGroup? Group => Node?.TryGetInParents<ToggleGroup>();

    /// <summary>Sets the state without telling this toggle's listeners.</summary>
    public void SetQuietly(bool isOn)
    {
        (var listeners, Changed) = (Changed, null);
        IsOn = isOn;
        Changed = listeners;
    }

    protected internal override void OnCreate() => ShowMark();

    protected override void Activate()
    {
        if (IsOn && Group is { AllowSwitchOff: false })
        {
            Changed?.Invoke(true);
        }
        else
        {
            IsOn = !IsOn;
        }
    }

    private void ShowMark()
    {
        if (MarkPath is not null)
        {
            Node?.Find(MarkPath).SetActive(IsOn);
        }
    }
}
