/*
 * Turns lifecycle and trigger callbacks into text entries, so that tests can compare their exact
 * order as a list.
 */
using Tilda.Platform.Physics;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Tests.Scene;

/// <summary>A behaviour that writes every lifecycle step it receives into a shared journal.</summary>
internal sealed class Recorder : Behaviour
{
    /// <summary>
    /// Give several recorders the same list to see their callbacks in one common order; otherwise
    /// each keeps its own.
    /// </summary>
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "";

    private void Note(string step) => Journal.Add($"{Label}.{step}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    /// <summary>
    /// The colon before the other object's name is what TriggerTests filters on.
    /// </summary>
    protected internal override void OnTriggerEnter(TriggerArea other) => Note("Enter:" + other.Owner.Name);
    protected internal override void OnTriggerStay(TriggerArea other) => Note("Stay:" + other.Owner.Name);
    protected internal override void OnTriggerExit(TriggerArea other) => Note("Exit:" + other.Owner.Name);
}
