namespace KitchenPlay.Engine;

/// <summary>Why a consent update or the consent form failed.</summary>
public sealed class FormError
{
    public FormError(int code, string message)
    {
        ErrorCode = code;
        Message = message;
    }

    public int ErrorCode { get; }
    public string Message { get; }

    public override string ToString() => $"Code: {ErrorCode}, Message: {Message}";
}
