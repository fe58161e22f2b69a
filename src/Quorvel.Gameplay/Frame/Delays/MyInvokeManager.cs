namespace Quorvel.Gameplay;

/// <summary>
/// The host of delayed calls that must outlive a scene. A call that belongs to one component is made on that component
/// instead (see <see cref="DelayedCalls"/>). A whole number is a count of frames, and a float is seconds.
/// </summary>
public sealed partial class MyInvokeManager : MonoSingleton<MyInvokeManager>
{
    public void Stop(Routine? handle) => handle?.Stop();
}
