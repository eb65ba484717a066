namespace Orbellic.UI.Framework;

/// <summary>A translated text in a template: <c>{ui:Text key}</c>.</summary>
public sealed class TextExtension(string key)
{
    public string ProvideValue() => TranslationService.Current.GetString(key).FromHtml();
}
