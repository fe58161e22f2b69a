/*
 * Two routines share the zone's strength: the outer one starts the breezes, lets them run for a
 * random delay, stops them, holds the gust, and begins again.
 */
namespace Quorvel.Gameplay;

/// <summary>Drives a wind zone with breezes from either side in turn, and now and then a strong gust.</summary>
public sealed class WindControl(WindZone zone) : Component
{
    public bool randomDuration, randomForce, randomStrongDura = true;
    public RFloat WindDuration = new(2, 6), WindForce = new(5, 10), strongDelay = new(20, 60), StrongDura = new(5, 10);
    public float strongForce = 50;

    protected override void OnCreate() => StartRoutine(Blow());

    IEnumerator<Wait> Blow()
    {
        while (true)
        {
            var breezes = StartRoutine(Breezes());
            yield return Wait.Seconds(strongDelay.Random);
            // A breeze routine left running would overwrite the gust's strength as soon as its own
            // wait ended.
            breezes?.Stop();
            zone.Strength = strongForce;
            yield return Wait.Seconds(randomStrongDura ? StrongDura.Random : StrongDura.min);
        }
    }

    IEnumerator<Wait> Breezes()
    {
        // The next side is read from the strength just set, so a force of 5 is followed by -5.
        for (var side = 1; ; side = zone.Strength > 0 ? -1 : 1)
        {
            zone.Strength = side * (randomForce ? WindForce.Random : WindForce.min);
            yield return Wait.Seconds(randomDuration ? WindDuration.Random : WindDuration.min);
        }
    }
}
