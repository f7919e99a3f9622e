/*
 * Lets a node carry this component; updating the star changes nothing.
 */
namespace Beltworks.Game;

// PENDING(bars)
public sealed class UIUserInfoNavigation : Component
{
    public void UpdateStar() { }
}
