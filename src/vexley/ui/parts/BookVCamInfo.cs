/// <summary>Where the book's camera stands, and its field of view in degrees.</summary>
public readonly record struct BookVCamInfo(float _verticalFOV, Vector3 _pos);
