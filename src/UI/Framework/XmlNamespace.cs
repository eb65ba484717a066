using Avalonia.Metadata;

[assembly: XmlnsDefinition("urn:orbellic", "Orbellic.UI.Framework")]
[assembly: XmlnsDefinition("urn:orbellic", "Orbellic.UI.Framework.Art")]
[assembly: XmlnsDefinition("urn:orbellic", "Orbellic.UI.Framework.Controls")]
[assembly: XmlnsDefinition("urn:orbellic", "Orbellic.UI.Framework.Dialogs")]
[assembly: XmlnsDefinition("urn:orbellic", "Orbellic.UI.Framework.Theme")]
