/*
 * Opens a classic level, empties its stage and fills it with tweened sprites and a looping
 * particle system. Stir keeps its empty default, as these move by themselves.
 */
namespace Quorvel.Playtest;

/// <summary>The engine alone: 2,000 moving sprites and 500 particles.</summary>
sealed class SwarmScene : IBenchScene
{
    public string Name => "swarm";

    public Playing Open(PlaySetup setup)
    {
        var game = Playing.Classic(3, setup: setup);
        foreach (var tree in game.App.Stage.Objects.ToList()) tree.Destroy();
        var flower = Assets.Sprite(BloomSprites.Whole('R'));
        for (var i = 0; i < 2000; i++)
        {
            // Forty columns a quarter apart, fifty rows a third apart: i = 41 stands at (-4.75,
            // -7.67).
            var sprite = Scenes.Add(new SceneObject("Flower").At(i % 40 / 4f - 5, i / 40 / 3f - 8).Scaled(0.12f)
                .With(new SpriteRenderer(flower)));
            sprite.TweenLocalPosition(sprite.LocalPosition + Vector3.UnitY, 1 + i % 7 / 7f).Looped(type: LoopType.Yoyo);
        }
        var petals = new ParticleSystem { Sprites = [flower], Size = 0.3f, Speed = (1, 5), Rate = 600, MaxParticles = 500, Loop = true };
        Scenes.Add(new SceneObject("Petals").With(petals));
        petals.Play();
        game.Wait(3);
        return game;
    }
}
