namespace Ostrevan.Client.UI.Widgets.Tickets;

/// <summary>The travel tickets' pictures, each filling the slot that it is put in.</summary>
public static class TicketPictures
{
    public static readonly Template<Image> Gold = Of("GoldTicket", "rewards/ticket_gold");
    public static readonly Template<Image> Silver = Of("SilverTicket", "rewards/ticket_silver");
    public static readonly Template<Image> Bronze = Of("BronzeTicket", "rewards/ticket_bronze");

    private static Template<Image> Of(string name, string art) =>
        new(name, image => image.Set(picture => picture.Sprite = Sprite.Load(art)));
}
