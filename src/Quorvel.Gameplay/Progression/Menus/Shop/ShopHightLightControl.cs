namespace Quorvel.Gameplay;

/// <summary>Draws the eye to the buy button while the player can afford an item, and to the video button otherwise.</summary>
public sealed class ShopHightLightControl(ShopHightLightControl.Highlight shopping, ShopHightLightControl.Highlight video) : Component
{
    public enum LightState { shopping, video }

    public static LightState state => ShopDialog.curCoin < ShopDialog.curPrice ? LightState.video : LightState.shopping;

    protected override void OnUpdate()
    {
        if (shopping.Flash.IsPlaying || video.Flash.IsPlaying) return;
        shopping.Stop();
        video.Stop();
        (state == LightState.video ? video : shopping).Play();
    }

    protected override void OnDisable()
    {
        shopping.Stop();
        video.Stop();
    }

    /// <summary>One button's ways of asking for a tap: a flash of its light, and a pulse.</summary>
    public sealed record Highlight(ClipPlayer Flash, UIScaleAnima Pulse, SceneObject Light)
    {
        public void Play()
        {
            Light.SetActive(true);
            Flash.Play();
            Pulse.LoopAnimaPlay();
        }

        public void Stop()
        {
            Flash.Stop();
            Pulse.Stop();
            Light.SetActive(false);
        }
    }
}
