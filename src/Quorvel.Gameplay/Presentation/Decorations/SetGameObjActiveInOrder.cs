/*
 * One routine walks the items, giving each targetValue and waiting between them. Play, AllReset
 * and AllSet stop it before doing anything else, so a single run at most touches the items. With
 * targetValue false the same walk switches objects off.
 */
namespace Quorvel.Gameplay;

/// <summary>Lights objects one after another, like a string of lamps.</summary>
public sealed class SetGameObjActiveInOrder : Component
{
    public bool playOnEnable = true, targetValue = true;

    /// <summary>After the last item, puts them all out and starts again.</summary>
    public bool autoReset = true;

    /// <summary>
    /// Resets the whole set before each step, so only the current item holds targetValue.
    /// </summary>
    public bool OnlyOne;
    public float delay = 0.2f, loopDelay = 0.2f;

    /// <summary>The object's children, unless set.</summary>
    public SceneObject[] items { get => field ??= [.. Object.Children]; set; }

    public void Play()
    {
        Stop();
        if (items.Length > 0) StartRoutine(LightInTurn());
    }

    public void Stop() => StopRoutines();

    public void AllReset()
    {
        Stop();
        SetAll(!targetValue);
    }

    public void AllSet()
    {
        Stop();
        SetAll(targetValue);
    }

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    IEnumerator<Wait> LightInTurn()
    {
        while (true)
        {
            foreach (var item in items)
            {
                if (OnlyOne) SetAll(!targetValue);
                item.SetActive(targetValue);
                yield return Wait.Seconds(delay);
            }

            // Without autoReset the items stay as the last step left them.
            if (!autoReset) yield break;
            SetAll(!targetValue);
            yield return Wait.Seconds(loopDelay);
        }
    }

    void SetAll(bool active) => Array.ForEach(items, item => item.SetActive(active));
}
