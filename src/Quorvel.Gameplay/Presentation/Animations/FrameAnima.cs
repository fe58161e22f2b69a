/*
 * Runs one routine, Flip, that hands sprites[frameIdx] to the chosen targets, reports the index
 * and waits frameTime before the next. Play, the autoplay hooks and the manual steps share
 * frameIdx, so a step carries on from where the last play or step left it. Stopping keeps the
 * index and, if asked, brings back the default sprite.
 */
namespace Quorvel.Gameplay;

/// <summary>A flip-book: shows its sprites one after another on whichever targets it is given.</summary>
public sealed class FrameAnima : Component
{
    public Image? targetImage;
    public SpriteRenderer? targetSpriteRenderer;
    public Action<Sprite?>? spriteSetter;
    public bool useImage, useSpriteRenderer, useCustom;
    public IReadOnlyList<Sprite> sprites = [];

    /// <summary>Shown after a stop and at the end, when <see cref="stopOrEndReset"/> is set.</summary>
    public Sprite? defaultSprite;

    public bool playOnAwake, playOnStart, playOnEnable, loop;
    public bool stopOrEndReset = true, stopOnDisable = true;
    public float frameTime = 0.01666f, loopDelay = -1;

    Routine? playCoro;

    public event Action<int>? animaEvent;

    /// <summary>
    /// While a play runs this is already the index of the next sprite, since Flip raises it before
    /// waiting. After a finished play it equals spriteCount, one past the last sprite.
    /// </summary>
    public int frameIdx { get; private set; }
    public int spriteCount => sprites.Count;
    public bool isPlay => playCoro is { IsRunning: true };

    /// <summary>Replaces a play that is running.</summary>
    public void Play(int index = 0, int count = 1)
    {
        // An empty list rejects even index 0. A rejected call leaves a running play alone.
        if (index < 0 || index >= spriteCount)
        {
            Log.Error($"FrameIdx Out of Range:{index}");
            return;
        }

        playCoro?.Stop();
        frameIdx = index;
        playCoro = StartRoutine(Flip(count));
    }

    public void Stop()
    {
        playCoro?.Stop();
        ResetSprite();
    }

    public void Next(bool loop) => Step(1, loop);

    public void Pre(bool loop) => Step(-1, loop);

    public Sprite GetSprite(int index) => sprites[index];

    public void SetSprite(Sprite? sprite)
    {
        // The flags are independent, so one sprite can go to several targets at once.
        if (useImage) targetImage?.Sprite = sprite;
        if (useSpriteRenderer) targetSpriteRenderer?.Sprite = sprite;
        if (useCustom) spriteSetter?.Invoke(sprite);
    }

    public void ResetSprite()
    {
        if (stopOrEndReset) SetSprite(defaultSprite);
    }

    protected override void OnCreate()
    {
        if (playOnAwake) Play();
    }

    protected override void OnStart()
    {
        if (playOnStart) Play();
    }

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected override void OnDisable()
    {
        if (stopOnDisable) Stop();
    }

    IEnumerator<Wait> Flip(int playCount)
    {
        while (true)
        {
            SetSprite(sprites[frameIdx]);
            animaEvent?.Invoke(frameIdx);
            if (++frameIdx < spriteCount)
            {
                yield return Wait.Seconds(frameTime);
                continue;
            }

            // A count of 2 drops to 1 and plays again, then to 0 and ends; a count of 0 still
            // gives one pass. Looping leaves the count untouched.
            if (!loop && --playCount <= 0) break;
            frameIdx = 0;
            // A loop without a delay goes straight on; of a single frame, it would never give the game its turn.
            if (!loop || loopDelay > 0 || spriteCount == 1) yield return Wait.Seconds(loopDelay);
        }

        ResetSprite();
    }

    void Step(int by, bool wrap)
    {
        // Stop may show the default sprite, which the step below then replaces.
        if (isPlay)
        {
            Log.Warning("The anima is playering");
            Stop();
        }

        if (spriteCount == 0) return;
        var next = frameIdx + by;
        // With 5 sprites, a step on from 4 gives 5, which wraps to 0 or is clamped to 4; a step
        // back from 0 wraps to 4 or stays at 0.
        frameIdx = !wrap ? Math.Clamp(next, 0, spriteCount - 1) : next < 0 ? spriteCount - 1 : next < spriteCount ? next : 0;
        SetSprite(sprites[frameIdx]);
    }
}
