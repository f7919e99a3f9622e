namespace Beltworks.Game;

// PENDING(economy)
public sealed partial class GameController
{
    public void NewCheckQuest(CEventObj payload) { }
}
