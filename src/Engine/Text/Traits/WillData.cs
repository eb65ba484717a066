namespace TarvoEngine20.Text.Traits;

/// <summary>The catalogue of traits.</summary>
public class WillData
{
    public List<WillTraitMetadata> listWillTraitMetadatas = [];

    public WillTraitMetadata? FindTrait(string? id) => listWillTraitMetadatas.Find(trait => trait.Id == id);

    /// <summary>Reads the catalogue again from the shipped file.</summary>
    public void RefreshTraits() =>
        listWillTraitMetadatas = JsonConverter.FromResFile<WillData>("Data/will").listWillTraitMetadatas;
}
