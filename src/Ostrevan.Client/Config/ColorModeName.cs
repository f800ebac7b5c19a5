/*
 * Names the color modes, by which ColorModesConfig labels its entries.
 */
namespace Ostrevan.Client.Config;

public enum ColorModeName
{
    Basic,
    Dark,
}
