/*
 * Keeps one node per card in two maps, one for offence and one for defence. OnGameFinished sorts a
 * game's plays into the maps, making nodes as cards first appear, and GetBestStrategy later asks
 * each node to rate the present situation. The counting and rating are done by the nodes.
 */
using System.Globalization;
using System.Text;

namespace TarvoEngine20.Football.Strategies;

/// <summary>
/// A club's memory of the cards it played on offence and the cards its opponents played against it, from which it picks
/// the card that has worked best in situations like the present one.
/// </summary>
[Serializable]
public class FootballStrategyLearner
{
    /// <summary>
    /// Returned when the chosen map holds no node yet; callers must test for it before looking up a
    /// card.
    /// </summary>
    public const int NoStrategy = -1;

    // Insertion order matters: on equal ratings the card learnt first wins.
    public Dictionary<int, FootballStrategyNode> mapOffenseStrategyIdAndNode = [];
    public Dictionary<int, FootballStrategyNode> mapDefenseStrategyIdAndNode = [];

    public int GetBestStrategy(FootballStrategyContext context, bool isOffense)
    {
        var bestId = NoStrategy;
        // Starts below any rating, so a card that has only failed, rated 0, is still chosen if
        // nothing rates higher.
        var bestRating = double.NegativeInfinity;
        foreach (var node in (isOffense ? mapOffenseStrategyIdAndNode : mapDefenseStrategyIdAndNode).Values)
        {
            var rating = node.GetNodeRating(context);
            if (rating > bestRating)
            {
                bestRating = rating;
                bestId = node.StrategyId;
            }
        }

        return bestId;
    }

    public void OnGameFinished(IReadOnlyList<FootballStrategyContext> results)
    {
        foreach (var result in results.Where(result => !result.isDefense))
            AddKnowledgeToNode(mapOffenseStrategyIdAndNode, result);

        foreach (var result in results.Where(result => result.isDefense))
            AddKnowledgeToNode(mapDefenseStrategyIdAndNode, result);
    }

    public static void AddKnowledgeToNode(Dictionary<int, FootballStrategyNode> map, FootballStrategyContext context)
    {
        // The id without the defence offset: 103 is stored under 3. Offence card 3 has the same
        // key, which is why the two maps must stay apart.
        var id = context.CardId;
        if (!map.TryGetValue(id, out var node))
        {
            node = new FootballStrategyNode(id);
            map.Add(id, node);
        }

        node.OnPlay(context);
    }

    /// <summary>
    /// A new list of the same nodes: changing the list leaves the map alone, changing a node does
    /// not.
    /// </summary>
    public List<FootballStrategyNode> GetListOffenseNodes() => [.. mapOffenseStrategyIdAndNode.Values];

    public List<FootballStrategyNode> GetListDefenseNodes() => [.. mapDefenseStrategyIdAndNode.Values];

    public void Reset()
    {
        mapOffenseStrategyIdAndNode.Clear();
        mapDefenseStrategyIdAndNode.Clear();
    }

    public string GetDebugKnowledge()
    {
        // Only the offence nodes are written out.
        var text = new StringBuilder("Offense\n");
        foreach (var node in mapOffenseStrategyIdAndNode.Values)
        {
            text.Append("Node for ").Append(node.StrategyId.ToString(CultureInfo.InvariantCulture)).Append(": ")
                .Append(node.GetDebugKnowledge()).Append('\n');
        }

        return text.ToString();
    }
}
