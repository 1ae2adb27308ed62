namespace Art.Scenery;

/// <summary>Every stage is a strip of high ground, with something else beyond its banks: fields, sea, lava, open sky.</summary>
internal enum Zone
{
    Land,
    Beyond,
}
