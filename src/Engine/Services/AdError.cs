/*
 * Pairs a numeric code with a readable message in one read-only object, used both for failed loads
 * (0, 1, 3) and refused shows (4).
 */
namespace KitchenPlay.Engine;

/// <summary>Why a load or a show failed.</summary>
public sealed class AdError
{
    public const int InternalError = 0;
    public const int InvalidRequest = 1;
    public const int NoFill = 3;
    public const int ShowFailed = 4;

    public AdError(int code, string message)
    {
        Code = code;
        Message = message;
    }

    public int Code { get; }
    public string Message { get; }

    public override string ToString() => $"Code: {Code}, Message: {Message}";
}
