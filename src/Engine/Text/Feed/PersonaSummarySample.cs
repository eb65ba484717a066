namespace TarvoEngine20.Text.Feed;

/// <summary>A commentator's opening or closing line. Its message is a format text, so brace groups are doubled.</summary>
public class PersonaSummarySample : PersonaSample;
