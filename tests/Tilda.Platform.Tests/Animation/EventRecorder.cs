using Tilda.Platform.Scene;

namespace Tilda.Platform.Tests.Animation;

/// <summary>Operations for animation events to call; it writes down each call.</summary>
internal sealed class EventRecorder : Behaviour
{
    public List<string> Calls { get; } = [];

    public void Hit(string label) => Calls.Add(label);
    public void Ping() => Calls.Add("ping");
    public void Count(int n) => Calls.Add("n" + n);
}
