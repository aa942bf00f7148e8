/*
 * Lets code adjust a parameter block in place; ModifiedDataSource restores its saved values before
 * running its modifiers in order.
 */
namespace Vostrel.MRV;

public interface IDataModifier
{
    void Modify(GameDataSourceModel data);
}

public sealed class AvatarSkillModifier(Action<GameDataSourceModel>? modifyAction) : IDataModifier
{
    public Action<GameDataSourceModel>? ModifyAction { get; } = modifyAction;

    public void Modify(GameDataSourceModel data) => ModifyAction?.Invoke(data);
}
