/*
 * Holds one question at a time and collects its digits in _typed. On-screen keys and the keyboard
 * both go through Press, which edits the text, redraws it and submits it when complete. Submit
 * either clears a wrong answer for another try or closes the keypad and passes the answer on.
 */
using System.Globalization;

namespace _GameCore.Scripts.DebugOptions;

/// <summary>Asks for digits, from its own keys or from the keyboard.</summary>
public sealed class DebugKeypad : Component
{
    public const char Backspace = '\b';
    public const char Enter = '\r';
    public const char Escape = '\e';

    public required Label title;
    public required Label display;

    /// <summary>
    /// Null while nothing is asked, which makes Press ignore its key.
    /// </summary>
    private Question? _question;
    private string _typed = "";

    /// <summary>Shows only how many digits there are, and tests them as soon as they are complete.</summary>
    public void AskForSecret(string heading, int length, Predicate<string> isRight, Action onAccepted) =>
        Ask(heading, new Question(length, IsSecret: true, isRight, _ => onAccepted()));

    /// <summary>
    /// Keep maxDigits to 9 or less: 999999999 fits an int, but ten digits may overflow and make the
    /// parse throw. Empty text never gets here, as Enter needs at least one digit.
    /// </summary>
    public void AskForNumber(string heading, int maxDigits, Action<int> onEntered) =>
        Ask(heading, new Question(maxDigits, IsSecret: false, _ => true, text => onEntered(int.Parse(text, CultureInfo.InvariantCulture))));

    public void Hide()
    {
        (_question, _typed) = (null, "");
        Node.SetActive(false);
    }

    public void Press(char key)
    {
        if (_question is not { } question)
        {
            return;
        }

        // Cancels without calling either of the question's callbacks.
        if (key == Escape)
        {
            Hide();
            return;
        }

        if (key == Backspace && _typed.Length > 0)
        {
            _typed = _typed[..^1];
        }
        else if (char.IsAsciiDigit(key) && _typed.Length < question.MaxDigits)
        {
            _typed += key;
        }

        // Redrawing at each key also replaces the "Wrong code" message left by a failed try.
        display.Text = question.IsSecret ? string.Join(' ', _typed.Select(_ => '•')) : _typed;
        // A secret is submitted by its last digit, without Enter; a number waits for Enter even at
        // full length.
        if ((key == Enter && _typed.Length > 0) || (question.IsSecret && _typed.Length == question.MaxDigits))
        {
            Submit(question);
        }
    }

    protected override void OnUpdate()
    {
        if (Input.Key is { } key)
        {
            Press(key);
        }
    }

    private void Ask(string heading, Question question)
    {
        (_question, _typed) = (question, "");
        title.Text = heading;
        display.Text = "";
        Node.SetActive(true);
    }

    private void Submit(Question question)
    {
        // Copied first because Hide empties _typed. Hiding comes before the callback so that a
        // callback which asks a new question isn't closed again.
        var answer = _typed;
        if (!question.Accepts(answer))
        {
            _typed = "";
            display.Text = "Wrong code";
            return;
        }

        Hide();
        question.OnAccepted(answer);
    }

    private sealed record Question(int MaxDigits, bool IsSecret, Predicate<string> Accepts, Action<string> OnAccepted);
}
