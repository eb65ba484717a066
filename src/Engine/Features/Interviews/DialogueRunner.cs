using TarvoEngine20.Text;

namespace TarvoEngine20.Features.Interviews;

/// <summary>
/// Plays a conversation. An answer is followed at once by its spoken line and the actor's next line, and then by a
/// menu or the end.
/// </summary>
public sealed class DialogueRunner(Conversation conversation, DialogueVariables variables, IDialogueListener listener)
{
    private Queue<ConversationRound> rounds = [];

    public bool IsActive { get; private set; }

    public void Start()
    {
        rounds = new Queue<ConversationRound>(conversation.Rounds.Where(round => RandomExtension.RollD100() <= round.Chance));
        IsActive = true;
        listener.OnConversationStart(conversation.Actor);
        SpeakNextLine();
    }

    public void Answer(DialogueResponse response)
    {
        foreach (var (name, amount) in response.Adds)
            variables[name] = variables.GetInt(name) + amount;

        listener.OnConversationLine(variables.Fill(response.Line));
        SpeakNextLine();
    }

    private void SpeakNextLine()
    {
        if (rounds.TryDequeue(out var round))
        {
            var answers = Speak(round.Questions).Answers;
            listener.OnConversationResponseMenu(answers.ConvertAll(answer => answer with { Text = variables.Fill(answer.Text) }));
            return;
        }

        Speak(conversation.Closings);
        IsActive = false;

        // The lines are dealt from the deck, and nothing else may be saved before the game is closed.
        DataContainer.Instance.SaveTemplateDeck();
        listener.OnConversationEnd(conversation.Actor);
    }

    private DialogueEntry Speak(List<DialogueEntry> entries)
    {
        var entry = entries.FindAll(candidate => candidate.When.TrueForAll(variables.Holds)).DrawFresh(candidate => candidate.Text);
        listener.OnConversationLine(variables.Fill(entry.Text));
        return entry;
    }
}
