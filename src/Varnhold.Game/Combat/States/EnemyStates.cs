using Kavrel.StateMachine;
using KavrelTemplates.Ostrelin.PlayerController;

namespace Varnhold.Characters;

// An enemy's behaviour lives in its controller; these states keep the shape of a machine that could take it over.

internal sealed class EnemyWanderState : ICharacterState<bool>
{
    public EnemyWanderState(Player player)
    {
    }

    public void Enter(bool payload)
    {
    }

    public void Update(bool payload)
    {
    }

    public void Exit()
    {
    }
}

internal sealed class EnemyChaseState(Player player) : ICharacterState<bool>
{
    internal readonly Player player = player;

    public void Enter(bool payload)
    {
    }

    public void Update(bool payload)
    {
    }

    public void Exit()
    {
    }
}

internal sealed class EnemyEscapeState(Player player) : ICharacterState<bool>
{
    internal readonly Player player = player;

    public void Enter(bool payload)
    {
    }

    public void Update(bool payload)
    {
    }

    public void Exit()
    {
    }
}
