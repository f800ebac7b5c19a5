namespace Ostrevan.Engine.Storage;

// The reader's code is compiled into the offline server too, which shares no type with the game and keeps its copy to
// itself; here it is the game's.
public sealed partial class BoundedJsonReader;
