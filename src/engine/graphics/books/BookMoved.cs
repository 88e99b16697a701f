namespace Engine.Graphics;

/// <summary>Told that a book has come to rest after a change of state or a turn, and at which page.</summary>
public delegate void BookMoved(BookState from, BookState to, int pageNumber);
