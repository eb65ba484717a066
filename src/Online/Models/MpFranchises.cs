namespace Orbellic.Online.Models;

/// <summary>The catalogue of franchises, each at the position of its id.</summary>
public sealed class MpFranchises
{
    public List<MpFranchise> ListFranchises = [];

    public MpFranchise? GetFranchiseById(int id) => ListFranchises.Find(franchise => franchise.Id == id);
}
