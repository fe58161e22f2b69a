namespace Quorvel.Gameplay;

/// <summary>A boost that has to cool down after each use.</summary>
public interface IFlowerRoomProp
{
    /// <summary>The cooldown at the prop's present level, in seconds.</summary>
    int cd { get; }

    /// <summary>Uses the prop when it is ready, and otherwise offers a video that ends the cooldown.</summary>
    void PropAction();

    void EnterCD();

    void ExitCD();

    void SetPropAction(Action? action);
}
