/*
 * Paints one offer card and switches its button between advert, gold and ticket. Describe sets the
 * picture and the two texts, while each AskFor method picks a colour, icon and label and hands
 * them to Ask, which repaints the button. The nodes are looked up by path, so the paths must match
 * the names given in ProductionRowTemplate.Offer, odd spellings included.
 */
namespace Beltworks.Game;

/// <summary>The card of the cost-off offer or of a skip offer, whose button asks for an advert, gold bars or a ticket.</summary>
internal sealed class OfferFace(Node card)
{
    private readonly Image _icon = card.Find<Image>("WacthADSButton/Cost/Icon");
    private readonly Text _label = card.Find<Text>("WacthADSButton/Cost/Text");
    private readonly Node _redPoint = card.Find("WacthADSButton/RedPoint");
    private readonly Text _tickets = card.Find<Text>("WacthADSButton/Point/FreeCount");
    private readonly Sprite? _play = IconSprite("play");
    private readonly Sprite? _clock = IconSprite("clock");
    private readonly Sprite? _gold = IconSprite("gold-bar");
    private readonly Sprite? _gift = IconSprite("gift");
    private (int Value, string Text) _number = (0, "0");

    public Node Node => card;

    public Node Button { get; } = card.Find("WacthADSButton");

    public void Describe(Sprite? icon, string title, string content)
    {
        card.Find<Image>("Icon").Sprite = icon;
        card.Find<Text>("TipsText").Value = title;
        card.Find<Text>("TipsText_2").Value = content;
    }

    public void AskForAdvert(AdvertCooldown cooldown, string timeLeft)
    {
        if (cooldown.IsRunning)
        {
            Ask(Slab.Grey, _clock, timeLeft);
        }
        else if (IsAdvertReady)
        {
            Ask(Slab.Green, _play, Localize("WatchADS"), hasRedPoint: true);
        }
        else
        {
            Ask(Slab.Grey, _play, Localize("Loading"));
        }
    }

    public void AskForGold(int price) => Ask(Slab.Amber, _gold, TextOf(price));

    public void AskForTicket(int held)
    {
        Ask(Slab.Green, _gift, Localize("Free"), hasTickets: true);
        _tickets.Value = TextOf(held);
    }

    /// <summary>
    /// Both badges are set on every call, so a state that doesn't name one hides it: going from
    /// ticket to gold drops the count with no clean-up. The count's parent is switched because that
    /// plate is the badge.
    /// </summary>
    private void Ask(Slab look, Sprite? icon, string label, bool hasRedPoint = false, bool hasTickets = false)
    {
        (Button.Get<Image>().Sprite, _icon.Sprite, _label.Value) = (look, icon, label);
        _redPoint.SetShown(hasRedPoint);
        _tickets.Node.Parent!.SetShown(hasTickets);
    }

    /// <summary>
    /// Keeps the last number with its text, so asking for 5 on every refresh formats it once. The
    /// gold price and the ticket count share this one entry.
    /// </summary>
    private string TextOf(int number)
    {
        if (number != _number.Value)
        {
            _number = (number, $"{number}");
        }

        return _number.Text;
    }
}
