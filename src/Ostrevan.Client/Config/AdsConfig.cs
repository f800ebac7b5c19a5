/*
 * Holds one percentage, 5 unless set; 120 is stored as 100.
 */
namespace Ostrevan.Client.Config;

[AuthoredInCode]
public sealed class AdsConfig : Catalogue
{
    public int PercentsReducePaperworkForAd
    {
        get;
        init => field = Math.Clamp(value, 0, 100);
    } = 5;
}
