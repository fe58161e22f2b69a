namespace Quorvel.Gameplay;

/// <summary>Lets water of another colour reach a little way into a pipe, so that colours run into each other where they meet.</summary>
/// <param name="tongues">One for each mouth that a pipe can have. They turn with the pipe, and are painted for its Up side.</param>
public sealed class WaterBlends(PipeBlock pipe, SpriteRenderer[] tongues) : Component
{
    const float FadeTime = 0.2f;

    protected override void OnLateUpdate()
    {
        var used = 0;
        foreach (var side in Compass.Clockwise)
        {
            if (!pipe.isActive || pipe.isRoting || pipe.Feeder(side) is not WaterBlock feeder || feeder.curColor == pipe.curColor) continue;
            var tongue = tongues[used++];
            tongue.Object.Angle = pipe.curAngle - 90 * (int)side;
            tongue.Color = feeder.ShownColor.WithAlpha(Maths.MoveTowards(tongue.Alpha, 1, Clock.DeltaTime / FadeTime));
        }

        for (var i = 0; i < tongues.Length; i++)
        {
            tongues[i].Enabled = i < used;
            if (i >= used) tongues[i].Alpha = 0;
        }
    }
}
