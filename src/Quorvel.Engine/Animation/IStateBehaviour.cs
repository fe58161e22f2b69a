namespace Quorvel.Engine;

/// <summary>Code that runs along with one state of an <see cref="Animator"/>.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator);

    void OnStateUpdate(Animator animator);

    void OnStateExit(Animator animator);
}
