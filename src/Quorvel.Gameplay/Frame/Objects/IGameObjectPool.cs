namespace Quorvel.Gameplay;

/// <summary>What an owner can do to all its pools, whatever they hold.</summary>
public interface IGameObjectPool
{
    /// <summary>Puts every item out of use.</summary>
    void Hide();

    /// <summary>Destroys every item.</summary>
    void Clear();

    /// <summary>Destroys the free items.</summary>
    void ClearNotUse();

    /// <summary>Takes every item into use and out of it again.</summary>
    void Reset();
}
