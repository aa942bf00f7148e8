/*
 * Indexes the float array in GameDataSourceModel, which is as long as this list, so values must
 * stay contiguous from zero. None's slot is never written, and only ScoreScale and GoldScale are
 * set through SetProperty.
 */
namespace Vostrel.MRV;

/// <summary>The parameters of a <see cref="GameDataSourceModel"/>.</summary>
public enum ModifyDataType
{
    None,
    ScoreScale,
    GoldScale,
    ExtraGameTime,
    ExtraStartPointTime,
    BeginRecycleCount,
    ProtectTileBombTimes,
    ExtraDownTimeScale,
    ExtraTileBombTime,
    BombCreatePropobility,
    AlmightyCreatePropobility,
    AccComboScore,
    AccComboCoin,
    DestroyTileScore,
    DestroyTileCoin,
    ClickTileScore,
    ReplaceCreateTime,
    ProtectionCreateCount,
    DangerScore,
    GoalZoneScoreScale,
    TimeMoneyScale,
    AbilityScale,
    GoodsPriceScale,
    SkillReplaceCreatePropobility,
    SkillProtectionCreatePropobility,
    ExplosionProtectAlways,
    AccScoreDuration,
    AccCoinDuration,
}
