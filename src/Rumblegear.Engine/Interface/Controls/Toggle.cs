/*
 * Holds an on/off state that clicks and code change through Turn, which shows the matching mark,
 * switches off the group's other toggles and then notifies. Membership lives in the group's list,
 * which the Group setter keeps up to date.
 */
namespace Rumblegear.Engine;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Control, IPointerClick
{
    private bool isOn;

    /// <summary>Also when code sets <see cref="IsOn"/>.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnMark { get; set { field = value; ShowMarks(); } }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffMark { get; set { field = value; ShowMarks(); } }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            Turn(value, notify: true);
        }
    }

    /// <summary>
    /// Runs even when the state stays the same, and the toggles it switches off are silent too.
    /// </summary>
    public void SetSilently(bool on) => Turn(on, notify: false);

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable) return;
        NoteUse();
        // In a group without AllowsNone, clicking the toggle that is on still counts as use but
        // changes nothing.
        if (!isOn || Group is not { AllowsNone: false }) IsOn = !isOn;
    }

    private void Turn(bool on, bool notify)
    {
        isOn = on;
        ShowMarks();
        // Without a group the count is null and the loop ends at once. The others report false
        // before this one reports true.
        for (var i = 0; on && i < Group?.Members.Count; i++)
            if (Group.Members[i] is { isOn: true } other && other != this) other.Turn(false, notify);
        if (notify && Object is { Scene: not null }) Changed?.Invoke(on);
    }

    private void ShowMarks()
    {
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
    }
}
