namespace Ostrevan.Client.Config;

public enum StoryName
{
    Null,
    OceanicOdyssey,
    Christmas2023,
    AncientAdventure,
    Summer2024,
    Halloween2024,
}
