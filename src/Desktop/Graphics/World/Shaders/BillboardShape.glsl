// How far outside the shape a point is; the numbers are those of BillboardShape.
float outsideShape(vec2 at, int shape)
{
    float radius = length(at);
    at.x = abs(at.x);
    if (shape == 2)
        return abs(radius - 0.84) - 0.12;
    if (shape == 3)
    {
        // Folding the plane twice leaves one side of one point to measure against.
        const vec2 fold = vec2(0.809017, -0.587785);
        at -= 2.0 * max(dot(fold, at), 0.0) * fold;
        at -= 2.0 * max(dot(vec2(-fold.x, fold.y), at), 0.0) * vec2(-fold.x, fold.y);
        return dot(vec2(abs(at.x), at.y - 0.97), vec2(0.887, 0.462));
    }
    if (shape == 4)
        return sqrt(at.x) + sqrt(abs(at.y)) - 0.98;
    if (shape == 5)
        return max(at.x, abs(at.y)) - 0.96;
    return radius - 0.96;
}

// The shape lies between -1 and 1 on both axes.
float coverOfShape(vec2 at, int shape)
{
    float edge = outsideShape(at, shape);
    float soft = max(1.0 - dot(at, at), 0.0);
    return shape == 0 ? soft * soft : clamp(0.5 - edge / (fwidth(edge) + 1e-5), 0.0, 1.0);
}
