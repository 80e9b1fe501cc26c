/*
 * Carries one public flag, SelfDestruct, which starts out false.
 */
namespace Brastell.Game;

public partial class GenerateDebrisOnDestroy : Component
{
    public bool SelfDestruct;
}
