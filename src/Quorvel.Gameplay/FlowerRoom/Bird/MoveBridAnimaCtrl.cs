namespace Quorvel.Gameplay;

/// <summary>Flies the bird in with its letter, hands over to the perched bird at the landing, and flies it out again.</summary>
public sealed class MoveBridAnimaCtrl : Component
{
    public const string ArriveClip = "MoveBrid1", LeaveClip = "MoveBrid2";

    public SceneObject bridObj = null!, idleObj = null!, letter = null!;

    public event Action? OnStopEvent;

    ClipPlayer anima => Object.Get<ClipPlayer>();

    public void StartMove1() => Fly(ArriveClip);

    public void StartMove2() => Fly(LeaveClip);

    public void GotoIdleMode() => ShowBird(idleObj);

    public void Stop()
    {
        ShowBird(null);
        anima.Stop();
        OnStopEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        ShowBird(null);
        Object.Get<CustomAnimationEvent>().NormalEvent += GotoIdleMode;
    }

    void Fly(string clip)
    {
        ShowBird(bridObj);
        letter.SetActive(clip == ArriveClip);
        anima.Play(clip);
    }

    void ShowBird(SceneObject? bird)
    {
        bridObj.SetActive(bird == bridObj);
        idleObj.SetActive(bird == idleObj);
    }
}
