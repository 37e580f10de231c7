/*
 * Names the pictures that PaymentSetup hands to SceneKit when it builds the two counters and the
 * payment choice, so a moved picture needs a change only here.
 */
namespace KitchenPlay.Game;

/// <summary>Art paths of the payment counters.</summary>
public static class PaymentArt
{
    public const string Card = "shell/payment/art/card";
    public const string Reader = "shell/payment/art/card-reader";
    public const string Counter = "shell/payment/art/counter";
    public const string Receipt = "shell/payment/art/receipt";
    /// <summary>
    /// The filled shapes serve the signing buttons and the counter's sprite fields, while the
    /// outlines below lie on the receipt at first.
    /// </summary>
    public const string Star = "shell/payment/art/shape-star";
    public const string Square = "shell/payment/art/shape-square";
    public const string Circle = "shell/payment/art/shape-circle";
    public const string StarOutline = "shell/payment/art/outline-star";
    public const string SquareOutline = "shell/payment/art/outline-square";
    public const string CircleOutline = "shell/payment/art/outline-circle";
    /// <summary>
    /// Also the stem of NoteOf: NoteOf(2) gives "shell/payment/art/money-note-2", so a change here
    /// moves the coloured notes too.
    /// </summary>
    public const string Note = "shell/payment/art/money-note";
    /// <summary>The notes of the notes-only counter, by value 1 to 3, each its own colour.</summary>
    public static string NoteOf(int value) => Note + "-" + value;
    /// <summary>
    /// Shared by Money2 and Money1 unless the counter is built with notes.
    /// </summary>
    public const string Coin = "shell/payment/art/money-coin";
    public const string Till = "shell/payment/art/till";
    public const string Hint = "shell/payment/art/hint-arrow";
    public const string Next = "shell/payment/art/next";
    /// <summary>The payment choice's buttons and the counters' background.</summary>
    public const string PayCard = "shell/payment/art/pay-card";
    public const string PayCash = "shell/payment/art/pay-cash";
    public const string Background = "shell/payment/art/payment-background";
}
