namespace Quorvel.Playtest;

/// <summary>A screen whose speed is measured.</summary>
public interface IBenchScene
{
    string Name { get; }

    /// <summary>Plays up to the screen.</summary>
    Playing Open(PlaySetup setup);

    /// <summary>Keeps it busy; runs before each timed frame. It may feed <see cref="App.Input"/>, but must not step the game.</summary>
    void Stir(Playing game, int frame) { }
}
