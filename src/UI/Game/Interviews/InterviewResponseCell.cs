using TarvoEngine20.Features.Interviews;

namespace Orbellic.UI.Game.Interviews;

/// <summary>One answer of the menu. Its text is shown as written: brace groups are only resolved in spoken lines.</summary>
public sealed class InterviewResponseCell : VantrelComponent
{
    private readonly Action<DialogueResponse> onChosen;

    public InterviewResponseCell(DialogueResponse response, Action<DialogueResponse> onChosen)
    {
        this.onChosen = onChosen;
        SetResponse(response);
    }

    public void SetResponse(DialogueResponse response) =>
        Content = new ResponseButton(response.Text).OnClick(() => onChosen(response));
}
