namespace Quorvel.Engine;

/// <summary>A component that reacts to the pointer. Each kind of event goes to the nearest handler at or above the graphic hit.</summary>
public interface IPointerHandler;

/// <summary>Reacts to a touch. The release goes to the handler that got the press, wherever the pointer is by then.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress() { }

    void OnRelease() { }

    /// <summary>After the release, when the touch ended on the handler and no other object took it as a drag.</summary>
    void OnClick() { }
}

/// <summary>Reacts to a touch that moves.</summary>
public interface IDragHandler : IPointerHandler
{
    bool WantsDrag => true;

    void OnBeginDrag() { }

    void OnDrag() { }

    void OnEndDrag() { }

    void OnWheel(float notches) { }
}

/// <summary>Reacts to a held pointer coming over it and leaving. Like a finger, the pointer leaves when it is lifted.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnEnter();

    void OnExit();
}
