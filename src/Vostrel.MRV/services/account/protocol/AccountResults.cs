/*
 * Defines the codes with which the account server reports the outcome of a request. Success is
 * zero in each enum, so an unset value reads as success. Other numbers mean nothing without their
 * type: 4 is InvalidPassword in AccountResult but NeedOnline in GiftResult.
 */
namespace Vostrel.MRV;

// The result codes of the account service. Their values travel on the wire.

public enum AccountResult
{
    Success = 0,
    UsernameAlreadyExists = 1,
    DeviceAlreadyExists = 2,
    InvalidUsername = 3,
    InvalidPassword = 4,
    InvalidDeviceID = 5,
    InvalidIcon = 6,
    NeedOnline = 7,
}

public enum GameStateResult
{
    Success = 0,
    Failed = 1,
    InvalidPlayerLevel = 2,
}

public enum GiftResult
{
    Success = 0,
    InvalidCode = 1,
    ExpiredCode = 2,
    AlreadyRedeemed = 3,
    NeedOnline = 4,
}

public enum LadderTournamentResult
{
    Success = 0,
    Failed = 1,
    InvalidToken = 2,
    NoScore = 3,
}

public enum MailResult
{
    Success = 0,
    InvalidMailID = 1,
}

public enum RankResult
{
    Success = 0,
    InvalidScore = 1,
    InvalidRankIndex = 2,
    InvalidLevelScore = 3,
    InvalidLevelScoreMessage = 4,
}

public enum ServiceMailResult
{
    Success = 0,
    InvalidMessage = 1,
    InvalidContent = 2,
}
