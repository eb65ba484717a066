using System.Text;
using Orbellic.Online.Models;

namespace Orbellic.Online.Services;

public sealed partial class PlayfabService
{
    private const string BugReportFileName = "debug.vtr";

    public bool isUploading { get; private set; }

    /// <summary>Uploads a bug report in the background.</summary>
    /// <returns>Whether an upload started. None does while signed out or while another one runs.</returns>
    public bool UploadFile(string text)
    {
        if (playerEntity is null || isUploading)
            return false;

        isUploading = true;
        Send(Upload(playerEntity, text), onSuccess: () => isUploading = false, onError: () => isUploading = false);
        return true;
    }

    private async Task Upload(EntityKey entity, string text)
    {
        if (await backend.InitiateFileUpload(entity, BugReportFileName) is not [var address, ..])
            throw new HttpRequestException("The service gave no upload address.");

        await backend.PutFile(address, Encoding.UTF8.GetBytes(text));
        await backend.FinalizeFileUpload(entity, BugReportFileName);
        Logger.log("Upload ok");
    }
}
