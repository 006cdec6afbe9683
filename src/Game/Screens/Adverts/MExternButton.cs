/*
 * Hands each button's page to the middleware link, which does the opening, so no address is kept
 * here.
 */
namespace Saltport.Game.Screens.Adverts;

/// <summary>The buttons that open the publisher's pages.</summary>
public sealed class MExternButton : Component
{
    public void OpenPrivacy() => Middleware.Link.Open(PublisherPage.Privacy);

    public void ContactClientServer() => Middleware.Link.Open(PublisherPage.CustomerService);

    public void OnClick_MoreGame() => Middleware.Link.Open(PublisherPage.MoreGames);
}
