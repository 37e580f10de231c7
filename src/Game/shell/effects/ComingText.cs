/*
 * Runs one coroutine from Start that waits, empties the text element, then appends a character and
 * pauses, until the string ends.
 */
namespace KitchenPlay.Game;

/// <summary>Types <see cref="objective_text"/> into the text element one character at a time.</summary>
public class ComingText : Script
{
    public const float StartDelay = 0.2f;

    public string objective_text = "";
    public float letterPause = 0.3f;
    public Text textComp;
    public string message = "";

    protected override void Start() => StartCoroutine(TypeText());

    IEnumerator TypeText()
    {
        yield return new WaitForSeconds(StartDelay);
        // Read once after the delay, so text assigned during those 0.2 seconds is typed but later
        // changes are not.
        message = objective_text ?? "";
        if (textComp == null) yield break;
        textComp.text = "";
        foreach (var letter in message)
        {
            textComp.text += letter;
            yield return new WaitForSeconds(letterPause);
        }
    }
}
