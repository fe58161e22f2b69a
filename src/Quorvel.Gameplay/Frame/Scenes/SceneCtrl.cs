namespace Quorvel.Gameplay;

/// <summary>The base of the controllers of the home, game and flower-room scenes.</summary>
public class SceneCtrl : MonoSingleton<SceneCtrl>
{
    /// <summary>The back key, when no dialog has used it.</summary>
    public virtual void OnESCBtnClick() { }
}
