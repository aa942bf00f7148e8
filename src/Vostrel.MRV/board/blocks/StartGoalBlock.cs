namespace Vostrel.MRV;

/// <summary>A start or a goal: a fixed block whose open side the map chooses.</summary>
public sealed class StartGoalBlock : BlockItem
{
    /// <summary>The look of the block when it is open on that side, and where the walker or the goal's picture stands.</summary>
    public sealed record ConfigData(Direction direction, Node view, Node startPoint);

    public ConfigData[] configData { get; init; } = [];
    public Node? card { get; init; }
    public Node? cardRoot { get; init; }
    public ParticleSystem? cardDisappearFx { get; init; }
    public float cardDisappearDuration { get; init; } = 0.75f;

    /// <summary>Played when a walker arrives.</summary>
    public ParticleSystem? goalZoneFx { get; init; }

    public Node? startPoint { get; private set; }

    public void InitDirection(Direction direction)
    {
        foreach (var entry in configData)
        {
            entry.view.Active = entry.direction == direction;
            if (entry.direction == direction)
                (startPoint, terrainDirection) = (entry.startPoint, direction);
        }
        if (terrainType != TerrainType.GoalZone)
            return;
        card?.Active = false;
        cardRoot?.Active = false;
    }

    public void CardDisappear() => ChangeState(nameof(CardDisappearState));

    protected override void AddStates(List<IState> states, HierarchicalStateMachine machine) =>
        states.Add(new CardDisappearState(this, machine));

    private sealed class CardDisappearState(StartGoalBlock block, HierarchicalStateMachine machine)
        : TimedState<StartGoalBlock>(block, machine, block.cardDisappearDuration, IdleStateName)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            ParticleSystemPlayHelper.PlayFx(owner.cardDisappearFx, true);
            owner.card?.Get<Animator>()?.Enabled = false;
            owner.cardRoot?.Active = false;
        }

        public override void OnExit() => owner.card?.Active = false;

        protected override void OnTick() => owner.card?.LocalScale = new Vector3(1 - Progress);
    }
}
