namespace Quorvel.Gameplay;

/// <summary>Plays a stretch of an animation at a speed chosen by the digit that its object's name starts with.</summary>
/// <param name="targetSpeed">The speeds of the digits 1 to 9.</param>
public sealed class AnimatorSpeedControl(float startTime, float endTime, float[] targetSpeed) : IStateBehaviour
{
    const int Digits = 9;

    int flowerType;

    public static string NameFor(int kind, string name) => kind % Digits + 1 + name;

    public void OnStateEnter(Animator animator) => flowerType = animator.Object.Name[0] - '0';

    public void OnStateUpdate(Animator animator) =>
        animator.Speed = animator.NormalizedTime >= startTime && animator.NormalizedTime <= endTime ? targetSpeed[flowerType - 1] : 1;

    public void OnStateExit(Animator animator) => animator.Speed = 1;
}
