namespace TarvoEngine20.Features.Interviews;

/// <summary>Whoever shows a conversation. Texts arrive as markup, with their brace groups still to be resolved.</summary>
public interface IDialogueListener
{
    void OnConversationStart(string actor);

    void OnConversationLine(string text);

    void OnConversationResponseMenu(IReadOnlyList<DialogueResponse> responses);

    void OnConversationEnd(string actor);
}
